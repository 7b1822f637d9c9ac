/*
 * On each announcement of a colour, that colour's entry writes itself into the gradient, so a
 * reused panel is reshaded.
 */
namespace LastLift.Meta;

/// <summary>Shades a label in the chest's colours.</summary>
public sealed class MinutesCountGradient : ReactionOnLootboxColorInitializer
{
    public required GradientColorScriptable GradientColors { get; init; }
    public required Gradient Gradient { get; init; }

    public override void OnCellInitialized(LootboxKeyColor color) => GradientColors.Colors[color].ApplyTo(Gradient);
}
