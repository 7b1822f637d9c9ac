/*
 * Builds hoardings, neon signs and road gantries from simple solids. Billboard and Neon take their
 * variety from the caller's dice, while Gantry depends on its width alone. A hoarding's picture
 * goes through Poster, which stacks flat figures on a coloured ground, and Slogan, which adds bars
 * in place of words.
 */
namespace LastLift.Content;

/// <summary>Hoardings, neon and road signs. They carry pictures only, so they read in any language.</summary>
internal static class Signs
{
    private const float Layer = 0.05f;

    private static readonly Outline Bolt =
        Outline.Of((0.9f, 2.8f), (-1.6f, -0.4f), (-0.2f, -0.4f), (-0.9f, -2.8f), (1.6f, 0.6f), (0.2f, 0.6f));

    /// <summary>
    /// Just the right half, from the tip up to the notch. Both ends lie on x = 0, so the mirrored
    /// half closes the outline without a gap.
    /// </summary>
    public static readonly Outline Heart =
        Outline.Of((0, -2.4f), (2.4f, 0.2f), (2.5f, 1.5f), (1.7f, 2.3f), (0.7f, 2.2f), (0, 1.3f)).Mirrored();

    private static readonly Outline Arrow =
        Outline.Of((0, 1.7f), (1.3f, 0.2f), (0.45f, 0.2f), (0.45f, -1.7f)).Mirrored();

    public static Color[] NeonColors { get; } =
        [Palette.Pink, Palette.Cyan, Palette.Yellow, Palette.Lime, Palette.Lilac];

    public static Solid Billboard(Dice dice)
    {
        var legs = Shape.Block(0.5f, 6, 0.5f).With(Shape.Strut(new(0, 0, -3), new(0, 8, -0.3f), 0.3f));
        var board = Shape.Box(17, 8.4f, 0.6f, round: 0.25f).Painted(Palette.Snow);
        // The board is 0.6 deep, so its face is at 0.3 and the poster floats 0.04 before it.
        // Ring(2) repeats it on the back.
        var poster = dice.Pick<Func<Solid>>([IceCreamPoster, HolidayPoster, SodaPoster])().At(0, 0, 0.34f);
        var lamps = Shape.Box(1, 0.35f, 1.2f).Glowing(Palette.Lamp).Row(3, x: 5.5f).At(0, 4.4f, 0.5f);
        return legs.Row(2, x: 11).Painted(Palette.Gunmetal)
            .With(Solid.Of(board, poster.Ring(2), lamps).At(0, 8.5f, 0));
    }

    public static Solid Neon(Dice dice)
    {
        var (tube, border) = (dice.Pick(NeonColors), dice.Pick(NeonColors));
        var legs = Shape.Block(0.35f, 3, 0.35f).Row(2, x: 5).Painted(Palette.Gunmetal);
        var board = Shape.Box(7.6f, 7.6f, 0.5f).Painted(Palette.Ink);
        // A bar is 7.6 + 0.3 long, so that this pair and its copy turned by 90 degrees fill the
        // corners.
        var frame = Shape.Box(7.9f, 0.3f, 0.7f).Row(2, y: 7.6f);
        var emblem = Shape.Extrusion(dice.Pick([Bolt, Heart, Outline.Star(0, 0, 2.9f, 1.3f)]), 0.8f).Glowing(tube);
        return legs.With(Solid.Of(board, frame.With(frame.Turned(roll: 90)).Glowing(border), emblem).At(0, 6.5f, 0));
    }

    /// <summary>Spans a road of this width.</summary>
    public static Solid Gantry(float width)
    {
        // Posts stand 0.8 beyond the road's edges, at ±10.8 for a width of 20. The boom grows from
        // its end, so it starts at -10.8.
        var posts = Shape.Block(0.8f, 15, 0.8f).Row(2, x: width + 1.6f);
        var boom = Lattice.Girder(width + 1.6f, 1.4f).AlongX().At(-width / 2 - 0.8f, 14, 0);
        var board = Shape.Box(7, 4.6f, 1.9f, round: 0.2f).Painted(Palette.Green.Darker(0.15f))
            .With(Shape.Flat(Arrow).Painted(Palette.Snow).At(0, 0, 1).MirroredZ());
        // The boards are 7 wide and width / 2.2 apart, so they run into each other below a width
        // of 15.4.
        return Solid.Of(posts, boom, board.Row(2, x: width / 2.2f).At(0, 14.4f, 0)).Painted(Palette.Steel);
    }

    private static Solid IceCreamPoster() => Poster(
        Palette.Pink,
        (Outline.Circle(-4, 0, 3.3f, 16), Palette.Pink.Lighter(0.45f)),
        (Outline.Of((-5.4f, 0.2f), (-4, -3.2f), (-2.6f, 0.2f)), Palette.Wood),
        (Outline.Circle(-4, 1.1f, 1.6f, 12), Palette.Mint),
        (Outline.Circle(-3.7f, 2.8f, 0.45f, 8), Palette.Red)).With(Slogan(Palette.Snow));

    private static Solid HolidayPoster() => Poster(
        Palette.Sky,
        (Outline.Star(-4, 0.6f, 3, 2.1f, tips: 10), Palette.Orange),
        (Outline.Circle(-4, 0.6f, 1.8f, 12), Palette.Yellow),
        (Outline.Rectangle(-8, -3.7f, 16, 1.6f), Palette.Blue)).With(Slogan(Palette.Navy));

    private static Solid SodaPoster() => Poster(
        Palette.Purple,
        (Outline.Star(-4, 0, 3.5f, 2.6f, tips: 12), Palette.Yellow),
        (Outline.Rectangle(-5.3f, -2.3f, 2.6f, 4.6f).Rounded(0.5f, steps: 2).Turned(12, -4), Palette.Teal),
        (Bolt.Scaled(0.55f).Moved(-4, 0), Palette.Snow)).With(Slogan(Palette.Yellow));

    /// <summary>
    /// Figures are listed back to front: the first lies 0.05 before the ground and the fourth 0.2,
    /// so that no two share a plane and flicker.
    /// </summary>
    private static Solid Poster(Color ground, params (Outline Figure, Color Ink)[] figures) =>
        Shape.Panel(16, 7.4f).Glowing(ground, 0.3f).With(figures.Select((layer, i) =>
            Shape.Flat(layer.Figure).Glowing(layer.Ink, 0.3f).At(0, 0, Layer * (i + 1))));

    /// <summary>
    /// Bars 6.4, 4.9 and 3.4 wide, starting no farther left than x = 0.6. The figures at the left
    /// end before that, so the bars can share the first figure's depth.
    /// </summary>
    private static Solid Slogan(Color ink) =>
        Solid.Many(3, i => Shape.Panel(6.4f - 1.5f * i, 1 - 0.2f * i).At(3.8f, 1.9f - 1.5f * i, Layer))
            .Glowing(ink, 0.3f);
}
