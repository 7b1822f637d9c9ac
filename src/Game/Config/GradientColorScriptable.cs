namespace LastLift.Config;

/// <summary>The two ends of each league's gradient.</summary>
public sealed record GradientColorScriptable(Dictionary<LootboxKeyColor, GradientColor> Colors);

/// <param name="FirstColor">At the bottom.</param>
/// <param name="SecondColor">At the top.</param>
public readonly record struct GradientColor(Color FirstColor, Color SecondColor)
{
    public void ApplyTo(Gradient gradient) => (gradient.Second, gradient.First) = (FirstColor, SecondColor);
}
