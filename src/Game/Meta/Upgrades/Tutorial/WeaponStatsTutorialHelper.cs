namespace LastLift.Meta;

/// <summary>Picks out some graphics for the upgrade tutorial, and shows its hand until the panel closes.</summary>
public sealed class WeaponStatsTutorialHelper : Behaviour
{
    /// <summary>These lose their tint.</summary>
    public Graphic[] RemoveMaterial { get; init; } = [];

    /// <summary>These take <see cref="AddingMaterial"/> as their tint.</summary>
    public Graphic[] AddMaterial { get; init; } = [];

    public Color AddingMaterial { get; init; } = Color.White;
    public Node? Hand { get; init; }
    public required PopupShower Popup { get; init; }

    protected override void OnCreated() => Popup.ClosePopupRealEvent += HideHand;

    protected override void OnStarted()
    {
        Hand?.Active = true;
        foreach (var graphic in RemoveMaterial)
            graphic.Color = Color.White;
        foreach (var graphic in AddMaterial)
            graphic.Color = AddingMaterial;
    }

    protected override void OnDestroyed() => Popup.ClosePopupRealEvent -= HideHand;

    private void HideHand() => Hand?.Active = false;
}
