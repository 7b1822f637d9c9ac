/*
 * Builds heads from a ball for the skull, solid lumps for nose, brow and ears, and flat outlines
 * draped over the front. The outlines are stacked by layer number, each layer a slightly larger
 * sphere, so that pupils lie over eyes and teeth over mouths. Paired features are drawn at
 * positive x and mirrored. The origin is the head's centre, not the neck. Only the jaw and the
 * tusks are tied to a bone here.
 */
namespace LastLift.Content;

/// <summary>Bald heads round the origin, looking along z, with features large enough to read from afar.</summary>
internal static class Faces
{
    public static readonly Color Tooth = Color.Hex(0xFFF6D8);

    private const float Radius = Physique.HeadRadius;

    private static readonly Color Mouth = Color.Hex(0x4A1424);
    private static readonly Color Tongue = Color.Hex(0xF0707C);

    /// <summary>Wide-eyed and shouting.</summary>
    public static Solid Living(Color skin, Color brows)
    {
        // The brow and the cheek's blush belong to this group, so that one mirroring makes both
        // halves of the face.
        var eye = Solid.Of(
            Drawn(Outline.Ellipse(0.23f, 0, 0.145f, 0.17f, sides: 14), Palette.Snow, layer: 1),
            Drawn(Outline.Ellipse(0.21f, -0.01f, 0.092f, 0.118f, sides: 12), Palette.Ink, layer: 2),
            Drawn(Outline.Circle(0.185f, 0.035f, 0.032f, sides: 6), Color.White, layer: 3),
            Drawn(Outline.Of((0.09f, 0.25f), (0.37f, 0.18f), (0.38f, 0.24f), (0.11f, 0.32f)), brows, layer: 1),
            Drawn(Outline.Ellipse(0.38f, -0.22f, 0.08f, 0.055f, sides: 8), skin.Mix(Palette.Red, 0.25f), layer: 0));
        var mouth = Solid.Of(
            Drawn(Outline.Ellipse(0, -0.35f, 0.15f, 0.1f, sides: 12), Mouth, layer: 1),
            Drawn(Outline.Ellipse(0, -0.4f, 0.08f, 0.04f, sides: 6), Tongue, layer: 2),
            Drawn(Outline.Rectangle(-0.085f, -0.315f, 0.17f, 0.045f), Palette.Snow, layer: 2));
        var nose = Shape.Egg(0.17f, 0.15f, 0.18f, sides: 8)
            .Painted(skin.Mix(Palette.Red, 0.1f)).At(0, -0.15f, Radius - 0.02f);
        return Skull(skin, sides: 18).With(eye.MirroredX(), mouth, nose);
    }

    /// <summary>Bulging eyes that do not match, a scowl, and a loose lower jaw.</summary>
    /// <param name="squint">How much smaller the right eye is than the left, from 0 to 1; negative swaps them.</param>
    public static Solid Undead(Color skin, Color eyes, float squint = 0.3f)
    {
        // Half a mouth, with its straight edge on x = 0 so that the mirrored half closes up
        // against it without a seam.
        var gape = Drawn(
            Outline.Of((0, -0.2f), (0, -0.5f), (0.2f, -0.48f), (0.36f, -0.34f), (0.24f, -0.22f)), Mouth, layer: 1);
        var teeth = Solid.Of(
            Drawn(Outline.Rectangle(-0.19f, -0.32f, 0.13f, 0.11f), Tooth, layer: 2),
            Drawn(Outline.Rectangle(0.02f, -0.34f, 0.13f, 0.135f), Tooth, layer: 2)).Glowing(Tooth, 0.5f);
        var nostril =
            Drawn(Outline.Of((0.015f, -0.06f), (0.015f, -0.14f), (0.075f, -0.14f)), skin.Darker(0.6f), layer: 1);
        return Skull(skin, sides: 14).With(
            UndeadEye(skin, eyes, 1 - squint / 2),
            UndeadEye(skin, eyes, 1 + squint / 2).Scaled(-1, 1, 1),
            gape.MirroredX(),
            teeth,
            Shape.Egg(0.76f, 0.5f, 0.74f, sides: 8).Painted(Mouth).At(0, -0.46f, 0.13f),
            nostril.MirroredX(),
            Jaw(skin));
    }

    public static Solid Tusks() =>
        Shape.Rod(new(0.33f, -0.5f, 0.48f), new(0.46f, 0, 0.7f), radius: 0.12f, endRadius: 0, sides: 5)
            .Painted(Tooth).MirroredX().OnBone(Bone.Jaw);

    public static Solid Glasses(Color frame) =>
        Shape.Disc(0.22f, sides: 14, hole: 0.175f).AlongZ().Turned(yaw: 20).At(0.24f, 0, Radius)
            .Painted(frame).MirroredX();

    public static Solid Beard(Color color) =>
        Shape.Egg(1.1f, 0.8f, 0.9f, sides: 12).At(0, -0.47f, 0.07f)
            .With(
                Shape.Egg(0.3f, 0.13f, 0.16f, sides: 8).Turned(roll: -16).At(0.13f, -0.25f, Radius - 0.07f).MirroredX())
            .Painted(color);

    /// <summary>A stitched seam over the brow.</summary>
    public static Solid Stitches(Color skin) =>
        Solid.Many(
            3, i => Drawn(Outline.Rectangle(-0.02f + 0.1f * i, 0.36f, 0.035f, 0.13f), skin.Darker(0.6f), layer: 2))
            .With(Drawn(Outline.Rectangle(-0.08f, 0.41f, 0.36f, 0.03f), skin.Darker(0.6f), layer: 2));

    /// <summary>
    /// The ears take a third of the skull's sides, rounded down: 18 gives 6 and 14 gives 4. Centred
    /// on the skull's radius, they are half sunk in it.
    /// </summary>
    private static Solid Skull(Color skin, int sides) =>
        Shape.Ball(Radius, sides).Painted(skin.Darker(0.08f), skin.Lighter(0.08f))
            .With(Shape.Egg(0.2f, 0.3f, 0.2f, sides / 3).Painted(skin.Darker(0.05f)).At(Radius, -0.06f, 0).MirroredX());

    /// <summary>
    /// The eyeball and the socket grow with size, and the brow rises with it to clear the ball, but
    /// the pupil keeps one radius.
    /// </summary>
    private static Solid UndeadEye(Color skin, Color color, float size)
    {
        // Lies about 0.07 beneath the skull's surface, so that the flat rim of the dome is buried
        // and only the bulge shows.
        var centre = new Vector3(0.25f, 0.08f, Radius - 0.13f);
        // The pupil rides 0.005 ahead of the dome's tip, whatever the size; level with it, the
        // curve and the disc would touch.
        var ball = Shape.Dome(0.185f * size, sides: 10).AlongZ().Glowing(color, 0.55f)
            .With(Shape.Disc(0.072f, sides: 7).AlongZ().Painted(Palette.Ink).At(0, 0, 0.185f * size + 0.005f));
        var brow = Shape.Egg(0.17f, 0.5f, 0.3f, sides: 6).Turned(roll: 108).Painted(skin.Darker(0.28f));
        return Solid.Of(
            Drawn(
                Outline.Circle(centre.X, centre.Y - 0.02f, 0.235f * size, sides: 10), skin.Mix(Mouth, 0.55f), layer: 1),
            ball.At(0, 0, 0.04f).Turned(yaw: 10).At(centre),
            brow.Turned(yaw: 20).At(centre + new Vector3(-0.01f, 0.175f * size, 0.02f)));
    }

    private static Solid Jaw(Color skin)
    {
        Section[] chinToLip =
        [
            new(-0.74f, 0.5f, 0.46f, 0.22f),
            new(-0.6f, 0.84f, 0.8f, 0.2f),
            new(-0.46f, 0.88f, 0.86f, 0.2f),
        ];
        // Colours by the height of each face's middle. The lid at -0.46 is above the limit and
        // becomes mouth; the sides, with middles near -0.53 and -0.67, stay skin. Move the limit
        // along with the top section.
        var bone = Shape.Loft(chinToLip, sides: 10).Patched(middle => middle.Y > -0.47f ? Mouth : skin.Darker(0.06f));
        var tooth = Shape.Cone(0.075f, 0.16f, sides: 3).Painted(Tooth);
        // Three teeth in all: one just off the middle, and a mirrored pair at x = 0.24. Tying them
        // to the jaw with the bone makes them drop together.
        return bone.With(tooth.At(-0.03f, -0.47f, 0.55f), tooth.At(0.24f, -0.47f, 0.47f).MirroredX()).OnBone(Bone.Jaw);
    }

    /// <summary>Lays a flat figure on the front of the head; a higher layer lies over a lower one.</summary>
    private static Solid Drawn(Outline figure, Color color, int layer)
    {
        // Layer 2 gives 0.64 + 0.024 = 0.664. Figures that overlap in different colours need
        // different layers, or they would share a surface and flicker.
        var radius = Radius + 0.012f * layer;
        // Solves the sphere for z: at (0, -0.35) on layer 1 it gives about 0.55. The floor of 0.01
        // keeps the root real for a point beyond the sphere's outline, which then gets z = 0.1.
        return figure.Draped(point => MathF.Sqrt(MathF.Max(0.01f, radius * radius - point.LengthSquared())))
            .Painted(color);
    }
}
