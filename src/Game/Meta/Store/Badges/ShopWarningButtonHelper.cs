namespace LastLift.Meta;

/// <summary>Tells a tab's badge that the player is looking at the tab's panel.</summary>
public sealed class ShopWarningButtonHelper : Component
{
    public event Action? Shown;

    protected override void OnEnabled() => Shown?.Invoke();
}
