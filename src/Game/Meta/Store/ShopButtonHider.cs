namespace LastLift.Meta;

/// <summary>Hides the wallet's buttons for more money and gems when it is enabled.</summary>
public sealed class ShopButtonHider : Component
{
    public ResourceButtonsHider? Hider { get; init; }

    protected override void OnEnabled() => Hider?.HideButtons();
}
