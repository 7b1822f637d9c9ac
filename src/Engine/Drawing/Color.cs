/*
 * Holds a colour as four floats and blends it directly on its sRGB values, giving a new colour
 * each time.
 */
namespace LastLift.Engine;

/// <summary>A colour as a screen shows it (sRGB), each channel from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => new(0, 0, 0, 0);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1) =>
        new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f, alpha);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Color Mix(Color other, float share)
    {
        // Alpha is blended along with the rest, and a share outside 0 to 1 stops at the nearer of
        // the two colours.
        var mixed = Vector4.Lerp(ToVector(), other.ToVector(), Scalar.Saturate(share));
        return new Color(mixed.X, mixed.Y, mixed.Z, mixed.W);
    }

    /// <summary>
    /// White takes on this colour's alpha first, so only the brightness moves: a channel of 0.2 at
    /// a share of 0.5 becomes 0.6.
    /// </summary>
    public Color Lighter(float share) => Mix(White.WithAlpha(A), share);

    public Color Darker(float share) => Mix(Black.WithAlpha(A), share);

    public Vector4 ToVector() => new(R, G, B, A);
}
