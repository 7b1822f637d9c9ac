/*
 * Builds the two drum models once, in different paints, and holds the measures and the flame
 * outline that other barrel code shares. BarrelMarks paints the same flame on its badge.
 */
namespace LastLift.Content;

/// <summary>An oil drum with a flame painted on it, standing on the origin.</summary>
internal static class BarrelModel
{
    /// <summary>
    /// BarrelPiece sizes its collider and obstacle by these two and sets its marks at Height, so a
    /// change here alters play as well as looks.
    /// </summary>
    public const float Radius = 1.3f;
    public const float Height = 3.4f;

    /// <summary>
    /// Drum reads Flame while this is being set. That works because Flame makes its outline on each
    /// read; a stored value declared further down would not be there yet.
    /// </summary>
    public static Model Red { get; } = Drum(Palette.Red);

    /// <summary>The older barrel.</summary>
    public static Model Rusty { get; } = Drum(Palette.Orange.Mix(Palette.Rust, 0.4f));

    /// <summary>A flame of unit height round the origin.</summary>
    public static Outline Flame => Outline.Of(
        (0, -0.5f), (0.3f, -0.38f), (0.38f, -0.08f), (0.24f, 0.2f), (0.16f, 0.04f), (0.02f, 0.5f), (-0.16f, 0.2f),
        (-0.24f, 0.28f), (-0.38f, -0.08f), (-0.3f, -0.38f));

    private static Model Drum(Color paint)
    {
        // The board is 0.2 thick, so 0.11 puts the flame just in front of its face.
        var sign = Solid.Of(
            Shape.Box(1.05f, 1.05f, 0.2f).Turned(roll: 45).Glowing(Palette.Yellow, 0.35f),
            Shape.Flat(Flame).Scaled(0.85f).At(0, 0, 0.11f).Painted(Palette.Ink));
        return Solid.Of(
            Shape.Cylinder(Radius, Height, sides: 14).At(0, Height / 2, 0).Glowing(paint, 0.2f),
            Shape.Cylinder(Radius + 0.09f, 0.18f, sides: 14).Row(2, y: Height * 0.55f).At(0, Height / 2, 0)
                .Painted(paint.Darker(0.3f)),
            Shape.Pipe(Radius + 0.07f, Radius - 0.12f, 0.2f, sides: 14).Row(2, y: Height - 0.1f)
                .At(0, Height / 2 + 0.05f, 0).Painted(Palette.Steel),
            Shape.Cylinder(0.24f, 0.2f, sides: 6).At(0.55f, Height + 0.05f, 0).Painted(Palette.Yellow),
            sign.At(0, Height / 2, Radius - 0.06f).Ring(4)).Finished(Finish.Glossy).ToModel();
    }
}
