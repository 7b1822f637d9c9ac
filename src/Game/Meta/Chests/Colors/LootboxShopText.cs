namespace LastLift.Meta;

/// <summary>Writes the chest's name on the label of its node.</summary>
public sealed class LootboxShopText : ReactionOnLootboxColorInitializer
{
    public required LootboxStringColorScriptable Data { get; init; }

    public override void OnCellInitialized(LootboxKeyColor color) => Node.Require<Label>().Text = Data.Data[color].Name;
}
