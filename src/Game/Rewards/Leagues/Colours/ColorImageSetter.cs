namespace LastLift.Rewards;

/// <summary>Tints an image in the league's colour and leaves its alpha.</summary>
public sealed class ColorImageSetter : Component, IColorInitializingItem
{
    public required HeaderColorScriptable HeaderColorScriptable { get; init; }
    public required Image Image { get; init; }

    public void Initialize(LootboxKeyColor color) =>
        Image.Color = HeaderColorScriptable.Colors[color].WithAlpha(Image.Color.A);
}
