namespace LastLift.Meta;

/// <summary>The lobby's way into the store, which other rules can press too.</summary>
public sealed class ShopButton : ButtonListener
{
    public Action? OnClick { get; set; }

    public void Click() => OnClick?.Invoke();

    protected override void OnClicked() => Click();
}
