namespace LastLift.Engine;

/// <summary>Arithmetic on single numbers and on angles in degrees.</summary>
public static class Scalar
{
    public const float ToRadians = MathF.PI / 180;
    public const float ToDegrees = 180 / MathF.PI;

    public static float Saturate(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Stops at both ends; <c>float.Lerp</c> goes beyond them.</summary>
    public static float Mix(float from, float to, float share) => from + (to - from) * Saturate(share);

    /// <summary>How far a value lies between two others, from 0 to 1.</summary>
    public static float ShareOf(float from, float to, float value) =>
        from == to ? 0 : Saturate((value - from) / (to - from));

    public static float Smooth(float share)
    {
        share = Saturate(share);
        return share * share * (3 - 2 * share);
    }

    public static float Approach(float from, float to, float most) =>
        MathF.Abs(to - from) <= most ? to : from + MathF.CopySign(most, to - from);

    /// <summary>The remainder that is never negative.</summary>
    public static float Wrap(float value, float length) => value - MathF.Floor(value / length) * length;

    /// <summary>The shortest turn from one angle to another, from -180 to 180.</summary>
    public static float TurnBetween(float from, float to) => Wrap(to - from + 180, 360) - 180;
}
