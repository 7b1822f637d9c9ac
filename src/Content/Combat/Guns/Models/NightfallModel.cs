/*
 * Models a crossbow as a fixed stock with stars and grips, and two moving parts: a bow that jerks
 * back and an orbit that spins round the stock. The moving parts are modelled about the origin and
 * put in place by the positions given in Parts.
 */
using static LastLift.Content.GunParts;

namespace LastLift.Content;

/// <summary>A midnight crossbow with a golden crescent for a bow, which shoots falling stars.</summary>
internal static class NightfallModel
{
    /// <summary>
    /// Must stay above Model, whose initialiser reads it through Stock and Bow; static initialisers
    /// run in textual order.
    /// </summary>
    public static readonly Color Light = Color.Hex(0x62C8FF);

    public static GunModel Model { get; } =
        new(Solid.Of(Stock(), Stars(), Grips(Palette.Gold)), new Vector3(0, 0.4f, 3.9f))
        {
            Parts =
        [
            MovingPart.Jerking(Bow(), new Vector3(0, 0.3f, 1.5f), slide: Vector3.Back * 0.3f),
            MovingPart.Spinning(Orbit(), new Vector3(0, 0.35f, -0.6f), firingSpeed: 600, idleSpeed: 60),
        ],
        };

    private static Solid Stock() => Solid.Of(
        Shape.Hull([new(-1.75f, 0.6f, 0.7f), new(-1.1f, 1.05f, 1.1f), new(0.2f, 0.95f, 1), new(1.4f, 0.6f, 0.6f),
            new(3.4f, 0.4f, 0.35f, 0.1f)], squareness: 0.5f)
            .Glossy(Palette.Navy),
        Shape.Beam(new(0, 0.5f, 0.2f), new(0, 0.32f, 3.3f), 0.14f).Glowing(Light),
        Shape.Cone(0.2f, 0.6f, sides: 4).AlongZ().At(0, 0.3f, 3.25f).Glossy(Palette.Gold),
        Shape.Ball(0.36f, sides: 6).Faceted().At(0, 0.62f, -0.6f).Glowing(Light, 0.8f),
        Shape.Box(0.9f, 0.95f, 0.14f, round: 0.06f).At(0, 0, -1.42f).Glossy(Palette.Gold));

    /// <summary>
    /// The stars zigzag along the stock: y is 0.1, -0.14 and 0.1 while z goes from -1 to -0.04.
    /// Each is 0.04 narrower than the one before.
    /// </summary>
    private static Solid Stars() =>
        Solid.Many(3, i => Shape.Profile(Outline.Star(0, 0, 0.2f, 0.07f, tips: 4), width: 1.08f - i * 0.04f)
        .At(0, 0.1f - i % 2 * 0.24f, -1 + i * 0.48f)).Glowing(Palette.Lamp, 0.8f);

    private static Solid Bow()
    {
        // The inner arc runs the opposite way to the outer one, so the joined outline closes
        // without crossing itself. At the top it is 0.45 thick, from y 1.0 to 1.45.
        var crescent =
            Outline.Arc(0, 0, 1.45f, -5, 185, steps: 12).Then(Outline.Arc(0, -0.4f, 1.4f, 160, 20, steps: 9));
        // The rod is half of the bowstring, from one tip back to the middle; its mirror image
        // completes the V.
        return Solid.Of(
            Shape.Prism(crescent, 0.2f, bevel: 0.04f).Glossy(Palette.Gold),
            Shape.Rod(new(1.42f, 0.1f, -0.1f), new(0, 0.25f, -1.2f), 0.03f, sides: 4).MirroredX().Glowing(Light));
    }

    private static Solid Orbit() => Solid.Of(
        Hoop(0.8f, 0.04f, 0).Glossy(Palette.Gold),
        Shape.Ball(0.12f, sides: 6).At(0, 0.8f, 0).RoundBore(3).Glowing(Palette.Snow, 0.7f));
}
