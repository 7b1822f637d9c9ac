/*
 * Builds hair and headgear to be set over a head from Faces, sharing its origin at the head's
 * centre. Most hairstyles start from a tilted dome of scalp, often with a fringe, and add their
 * own shapes; most hats start from a shallower crown. Pieces are built upright and then tilted as
 * a whole, so the order of moves and turns matters. A negative pitch tips a piece back, away from
 * the face at +z.
 */
namespace LastLift.Content;

/// <summary>
/// Hair and hats for a head round the origin. From the player's height they are most of what tells people apart.
/// </summary>
internal static class Hairdos
{
    /// <summary>
    /// Comes to 0.7, which clears the skull by 0.06. The domes are sized from it, so a change here
    /// moves scalps and hats together.
    /// </summary>
    private const float Fit = Physique.HeadRadius + 0.06f;

    public static Solid Crop(Color color) => Scalp(color).With(Fringe(color));

    /// <summary>
    /// Five cones lean out at 32 degrees, 72 degrees apart, round an upright sixth.
    /// </summary>
    public static Solid Spikes(Color color) => Scalp(color).With(
        Shape.Cone(0.22f, 0.42f, sides: 4).At(0, 0.58f, 0).Turned(pitch: 32).Ring(5)
            .With(Shape.Cone(0.24f, 0.46f, sides: 4).At(0, 0.58f, 0))
            .Turned(pitch: -8).Painted(color, color.Lighter(0.2f)));

    public static Solid Ponytail(Color color, Color band) => Crop(color).With(
        Shape.Tube(
            [new(0, 0.4f, -0.5f), new(0, 0.52f, -0.85f), new(0, 0.2f, -1.15f), new(0, -0.4f, -1.15f)],
            TailRadius,
            sides: 8)
            .Painted(color),
        Shape.Ball(0.17f, sides: 5).Painted(band).At(0, 0.47f, -0.6f));

    public static Solid Buns(Color color) =>
        Crop(color).With(Shape.Ball(0.28f, sides: 10).Painted(color).At(0.5f, 0.58f, -0.12f).MirroredX());

    /// <summary>
    /// The hair ends at -length, and the sections run upwards, so length must stay above 0.1 to
    /// keep the lowest one below the next. The negative z offsets hold the curtain back from the
    /// face.
    /// </summary>
    public static Solid Bob(Color color, float length = 0.55f)
    {
        Section[] endsToCrown =
        [
            new(-length, 1.5f, 1, -0.24f),
            new(-0.1f, 1.52f, 1.12f, -0.2f),
            new(0.35f, 1.26f, 1.04f, -0.12f),
        ];
        return Crop(color).With(Shape.Loft(endsToCrown, sides: 12).Painted(color.Darker(0.15f), color));
    }

    public static Solid Curls(Color color) =>
        Shape.Egg(1.66f, 1.3f, 1.42f, sides: 16).Painted(color.Darker(0.1f), color.Lighter(0.1f)).At(0, 0.36f, -0.22f);

    /// <summary>
    /// The pitches run 30, 2, -26, -54 and -82 degrees, which carries the spikes from above the
    /// brow over to the nape.
    /// </summary>
    public static Solid Crest(Color color) =>
        Solid.Many(
            5, i => Shape.Cone(0.2f, 0.6f, sides: 4).Scaled(0.6f, 1, 1).At(0, 0.55f, 0).Turned(pitch: 30 - 28 * i))
            .Painted(color);

    /// <summary>What is left on a mostly bald head.</summary>
    public static Solid Tufts(Color color) => Solid.Many(4, i =>
        Shape.Tube(
            [new(0, 0.55f, 0), new(0, 0.8f, -0.03f), new(0, 0.92f, -0.26f)], ring => 0.15f - 0.07f * ring, sides: 4)
            .Turned(pitch: 8 - 20 * i, yaw: i % 2 * 50 - 25))
        .With(Shape.Dome(Fit - 0.02f, sides: 10).Scaled(0.95f, 0.8f, 0.75f).At(0, 0.14f, 0).Turned(pitch: -88))
        .Painted(color);

    /// <summary>
    /// The scalp tilts further back than usual to keep clear of the cap's front. The yaw comes
    /// before the pitch, so a cap worn sideways swings its peak round but still tips towards the
    /// back of the head.
    /// </summary>
    public static Solid Cap(Color color, Color hair, float yaw = 0) => Scalp(hair, tilt: 55).With(
        Crown(color).With(Shape.Egg(1.02f, 0.14f, 1.05f, sides: 10).Painted(color.Lighter(0.55f)).At(0, 0.05f, 0.58f))
            .At(0, 0.22f, 0).Turned(yaw: yaw).Turned(pitch: -22));

    public static Solid HardHat(Color color) => Solid.Of(
        Crown(color),
        Shape.Cone(0.84f, 0.08f, topRadius: Fit - 0.04f, sides: 10).Painted(color.Darker(0.12f)).At(0, -0.03f, 0.06f),
        Shape.Egg(0.24f, 0.6f, 1.16f, sides: 6).Painted(color.Lighter(0.25f)).At(0, 0.32f, 0))
        .At(0, 0.28f, 0).Turned(pitch: -18, roll: 6);

    /// <summary>
    /// The cuff is wider than the crown by 0.04 and hides its lower edge.
    /// </summary>
    public static Solid Beanie(Color color, Color bobble) => Solid.Of(
        Crown(color).Scaled(1, 1.2f, 1),
        Shape.Cylinder(Fit + 0.02f, 0.22f, sides: 14).Painted(bobble),
        Shape.Ball(0.19f, sides: 8).Painted(bobble).At(0, 0.74f, 0))
        .At(0, 0.28f, 0).Turned(pitch: -22);

    public static Solid ChefsHat(Color color) =>
        Shape.Lathe(Outline.Of((0.52f, 0), (0.52f, 0.35f), (0.72f, 0.55f), (0.6f, 0.82f), (0, 0.9f)), sides: 8)
            .Painted(color.Darker(0.15f), color).At(0, 0.4f, 0).Turned(pitch: -16, roll: -10);

    public static Solid Bandage(Color color) =>
        Shape.Dome(Fit - 0.06f, sides: 10)
            .Scaled(1, 0.75f, 1).Patched(middle => middle.Y < 0.3f ? color : color.Darker(0.15f))
            .At(0, 0.24f, 0).Turned(pitch: -18, roll: 20);

    /// <summary>
    /// The radius shrinks by 0.09 per point and reaches zero at the fourth, which makes the tip;
    /// add a point and the step must shrink too.
    /// </summary>
    public static Solid Horns(Color color) =>
        Shape.Tube(
            [new(0.4f, 0.35f, 0), new(0.85f, 0.5f, 0), new(1.1f, 0.9f, 0.1f), new(1, 1.4f, 0.25f)],
            i => 0.27f - 0.09f * i,
            sides: 8)
            .Painted(color.Darker(0.35f), color).MirroredX();

    /// <summary>
    /// The tilt is what bares the face: an upright dome would end level with the eyes all the way
    /// round.
    /// </summary>
    private static Solid Scalp(Color color, float tilt = 38) =>
        Shape.Dome(Fit, sides: 16).Painted(color.Darker(0.12f), color.Lighter(0.08f)).Turned(pitch: -tilt);

    private static Solid Fringe(Color color) =>
        Shape.Egg(0.95f, 0.36f, 0.55f, sides: 10).Turned(pitch: 30, roll: -14).Painted(color).At(0.08f, 0.5f, 0.32f);

    private static Solid Crown(Color color) =>
        Shape.Dome(Fit - 0.02f, sides: 14).Scaled(1, 0.8f, 1).Painted(color.Darker(0.08f), color.Lighter(0.08f));

    /// <summary>
    /// One radius for each of the ponytail's four points: pinched at the band, full in the middle
    /// and nearly closed at the tip.
    /// </summary>
    private static float TailRadius(int ring) => ring switch { 0 => 0.1f, 1 => 0.22f, 2 => 0.22f, _ => 0.03f };
}
