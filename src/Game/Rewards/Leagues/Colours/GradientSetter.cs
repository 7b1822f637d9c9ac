/*
 * Looks up the league's entry in the colour table and applies it to the gradient when a
 * ColorInitializer passes a colour.
 */
namespace LastLift.Rewards;

/// <summary>Gives a gradient the league's two colours.</summary>
public sealed class GradientSetter : Component, IColorInitializingItem
{
    public required Gradient Gradient { get; init; }
    public required GradientColorScriptable GradientColorScriptable { get; init; }

    public void Initialize(LootboxKeyColor color) => GradientColorScriptable.Colors[color].ApplyTo(Gradient);
}
