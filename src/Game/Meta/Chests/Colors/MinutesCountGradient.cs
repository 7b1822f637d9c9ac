namespace LastLift.Meta;

/// <summary>Shades a label in the chest's colours, the other way up than a store cell's.</summary>
public sealed class MinutesCountGradient : ReactionOnLootboxColorInitializer
{
    public required GradientColorScriptable GradientColors { get; init; }
    public required Gradient Gradient { get; init; }

    public override void OnCellInitialized(LootboxKeyColor color)
    {
        Gradient.First = GradientColors.Colors[color].SecondColor;
        Gradient.Second = GradientColors.Colors[color].FirstColor;
    }
}
