namespace LastLift.Meta;

/// <summary>Base of the components that follow the colour of a chest panel or a shop cell.</summary>
public abstract class ReactionOnLootboxColorInitializer : Behaviour
{
    public required ILootboxColorInitializer ColorInitializer { get; init; }

    public abstract void OnCellInitialized(LootboxKeyColor color);

    protected override void OnCreated() => ColorInitializer.OnInitialized += OnCellInitialized;

    protected override void OnDestroyed() => ColorInitializer.OnInitialized -= OnCellInitialized;
}
