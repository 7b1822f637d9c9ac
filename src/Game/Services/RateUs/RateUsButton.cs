namespace UI.RateUs;

/// <summary>Makes the button on its node open a store page.</summary>
public sealed class RateUsButton : ButtonListener
{
    public event Action? OnClick;

    public required string Address { get; init; }

    protected override void OnClicked()
    {
        OnClick?.Invoke();
        WebLinks.Open(Address);
    }
}
