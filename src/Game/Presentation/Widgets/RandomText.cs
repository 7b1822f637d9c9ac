namespace LastLift.Presentation;

/// <summary>Gives a text in the world one of several wordings.</summary>
public sealed class RandomText : Component
{
    public required string[] TextVariants { get; init; }
    public required TextView Text { get; init; }

    public void SetRandom() => Text.Text = Rng.Pick(TextVariants);
}
