namespace LastLift.Meta;

/// <summary>Sets what the gems button charges for the chest that is shown.</summary>
public sealed class GemsPriceSetter : ReactionOnLootboxColorInitializer
{
    public required GemsButtonEvent GemsButton { get; init; }
    public required LootboxStringColorScriptable GemsPrice { get; init; }

    public override void OnCellInitialized(LootboxKeyColor color) =>
        GemsButton.SetPrice(GemsPrice.Data[color].GemsPrice);
}
