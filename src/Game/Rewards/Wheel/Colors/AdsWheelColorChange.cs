namespace LastLift.Rewards;

/// <summary>Tints a part of a piece in the wheel's colour.</summary>
public sealed class AdsWheelColorChange : Component
{
    public required Image Image { get; init; }
    public required IReadOnlyDictionary<AdsWheelColor, Color> Colors { get; init; }

    public void ChangeColor(AdsWheelColor color) => Image.Color = Colors[color];
}
