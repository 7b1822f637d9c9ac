/*
 * Shapes the shelters from shared pieces, a storey, a front, sandbags and a flag, and turns them
 * into models once. Each call of Build makes new nodes from those models, in order from the
 * plainest to the grandest, and CampPage hands them to LobbyItemBase in that order.
 */
namespace LastLift.Content;

/// <summary>The camp's four shelters, from a tent to a keep. Each has its door towards +z.</summary>
public static class CampShelters
{
    /// <summary>
    /// The position in this list gives the node its name: the tent, at index 0, becomes "Base_1".
    /// </summary>
    private static readonly Model[] Models =
        [.. new[] { Tent(), Hut(), Bunker(), Keep() }.Select(shelter => shelter.ToModel())];

    public static Node[] Build() => [.. Models.Select((model, index) => model.ToNode($"Base_{index + 1}"))];

    /// <summary>
    /// The tent is 7 deep, so its front is at 3.5; the dark doorway lies at 3.52 to show before it.
    /// </summary>
    private static Solid Tent() => Solid.Of(
        Shape.Extrusion(Gable(8, 5.4f), 7, bevel: 0.15f).Painted(Palette.Orange, Palette.Yellow),
        Shape.Flat(Gable(3, 3.8f)).Painted(Palette.Ink).At(0, 0, 3.52f),
        Shape.Rod(new Vector3(0, 5.4f, -4), new Vector3(0, 5.4f, 4), 0.16f).Painted(Palette.Bark),
        Shape.Rod(new Vector3(0, 5.4f, 3.9f), new Vector3(3, 0, 6), 0.05f).Painted(Palette.Cream).MirroredX(),
        Flag().At(-4.6f, 0, 2.5f));

    /// <summary>
    /// Logs are 0.95 high but only 0.9 apart, which closes the gaps, and every second one is
    /// darker. They end at 4.55, so the roof at 4.4 sits over the topmost.
    /// </summary>
    private static Solid Hut() => Solid.Of(
        Solid.Many(5, log => Shape.Block(8, 0.95f, 6.5f, round: 0.3f).Painted(Palette.Wood.Darker(log % 2 * 0.12f))
            .At(0, log * 0.9f, 0)),
        Shape.Extrusion(Gable(9.6f, 2.6f), 7.8f, bevel: 0.15f).Painted(Palette.Red).At(0, 4.4f, 0),
        Shape.Block(0.9f, 2.4f, 0.9f, round: 0.1f).Painted(Palette.Brick).At(2.4f, 4.8f, -1),
        Front(Palette.Bark).At(0, 0, 3.25f),
        Flag().At(-4.8f, 0, 3));

    private static Solid Bunker() => Solid.Of(
        Storey(9, 4.8f, 7),
        Front(Palette.Teal).At(0, 0, 3.5f),
        Sandbags().At(3, 0, 4.8f).MirroredX(),
        Flag().Scaled(0.7f).At(-3, 5, 1.5f));

    /// <summary>
    /// A bunker with a second storey, so changes to Bunker show here too. The storey starts at 5,
    /// sunk into the lower slab, which ends at 5.2. The glowing band is 0.1 deeper than the walls,
    /// and so shows as a window at front and back.
    /// </summary>
    private static Solid Keep() => Solid.Of(
        Bunker(),
        Storey(4.6f, 3.6f, 4.6f).At(1.2f, 5, -0.5f),
        Shape.Box(3.4f, 1, 4.7f).Glowing(Palette.Cyan, 0.7f).At(1.2f, 7, -0.5f),
        Shape.Dome(1.5f).Glossy(Palette.Snow).At(1.2f, 9, -0.5f));

    /// <summary>
    /// A triangle standing on y = 0 and centred on x.
    /// </summary>
    private static Outline Gable(float width, float height) => Outline.Of((-width / 2, 0), (width / 2, 0), (0, height));

    /// <summary>
    /// The slab juts out 0.3 on each side and ends 0.4 above the given height; allow for that when
    /// stacking.
    /// </summary>
    private static Solid Storey(float width, float height, float depth) => Solid.Of(
        Shape.Block(width, height, depth, round: 0.3f).Painted(Palette.Slate, Palette.Steel),
        Shape.Block(width + 0.6f, 0.6f, depth + 0.6f, round: 0.2f).Painted(Palette.Yellow).At(0, height - 0.2f, 0));

    /// <summary>
    /// Its origin is the foot of the door, to be set on the wall's face, at half the depth. The
    /// windows reach 3.45 to either side, so the wall must be wider than 6.9.
    /// </summary>
    private static Solid Front(Color door) => Solid.Of(
        Shape.Block(2, 3.5f, 0.3f, round: 0.12f).Painted(door),
        Shape.Ball(0.14f).Glossy(Palette.Gold).At(0.6f, 1.7f, 0.2f),
        Shape.Box(1.7f, 1.5f, 0.2f, round: 0.08f).Painted(Palette.Snow)
            .With(Shape.Box(1.3f, 1.1f, 0.26f).Glowing(Palette.Lamp, 0.7f)).At(2.6f, 2.8f, 0).MirroredX());

    /// <summary>
    /// Steps are 0.05 less than a bag's length and height, so the bags press into each other.
    /// </summary>
    private static Solid Sandbags()
    {
        var bag = Shape.Block(1.2f, 0.6f, 0.8f, round: 0.27f).Painted(Palette.Sand);
        return bag.Row(3, x: 1.15f).With(bag.Row(2, x: 1.15f).At(0, 0.55f, 0));
    }

    /// <summary>
    /// The pennant points towards -x.
    /// </summary>
    private static Solid Flag() => Solid.Of(
        Shape.Rod(Vector3.Zero, Vector3.Up * 7.5f, 0.1f).Painted(Palette.Snow),
        Shape.Extrusion(Outline.Of((0, 5.8f), (0, 7.4f), (-2.4f, 6.6f)), 0.08f).Painted(Palette.Red));
}
