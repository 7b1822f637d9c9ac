namespace LastLift.Engine;

/// <summary>A number drawn anew between two bounds for each particle. A plain number is a spread of none.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) bounds) => new(bounds.Min, bounds.Max);

    internal float Draw(Dice dice) => Min == Max ? Min : dice.Range(Min, Max);
}
