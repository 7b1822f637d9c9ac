namespace UI.RateUs;

/// <summary>Makes the button on its node open a store page.</summary>
public sealed class RateUsButton : Component
{
    public event Action? OnClick;

    public required string Address { get; init; }

    protected override void OnCreated() => Node.Require<Button>().Clicked += OpenPage;

    protected override void OnDestroyed() => Get<Button>()?.Clicked -= OpenPage;

    private void OpenPage()
    {
        OnClick?.Invoke();
        WebLinks.Open(Address);
    }
}
