using System.Globalization;

namespace LastLift.Meta;

/// <summary>Writes the chest's price in gems on the label of its node.</summary>
public sealed class LootboxShopTextPrice : ReactionOnLootboxColorInitializer
{
    public required LootboxStringColorScriptable Data { get; init; }

    public override void OnCellInitialized(LootboxKeyColor color) =>
        Node.Require<Label>().Text = Data.Data[color].GemsPrice.ToString(CultureInfo.InvariantCulture);

    protected override void OnEnabled() => OnCellInitialized(ColorInitializer.Color);
}
