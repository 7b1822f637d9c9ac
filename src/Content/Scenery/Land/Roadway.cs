/*
 * Lays a road's lanes, shoulders and painted lines, and makes marks of wear to strew on it.
 * Surface fits the lanes to the width, draws the lines and shoulder of the right half, mirrors
 * them and adds the lanes, which already cover both halves.
 */
namespace LastLift.Content;

/// <summary>The surface of a road, centred and running forward.</summary>
internal static class Roadway
{
    private const float Lane = 8;
    private const float Shoulder = 2.2f;

    public static readonly Color Tarmac = Color.Hex(0x848AA0);

    /// <summary>
    /// The second arc runs back the other way at a radius larger by 0.5, so the two join into one
    /// closed curved strip.
    /// </summary>
    private static readonly Outline Skid =
        Outline.Arc(-12, 0, 12, -18, 18, steps: 4).Then(Outline.Arc(-12, 0, 12.5f, 18, -18, steps: 4));

    public static Solid Surface(Vector2 size, Color tarmac, Dice dice)
    {
        var (width, length) = (size.X, size.Y);
        // Lanes come in pairs, at least one, as near to 8 wide as fits: a width of 36 leaves 31.6
        // between the shoulders, so 2 pairs of lanes 7.9 wide.
        var pairs = Math.Max(1, (int)MathF.Round((width - 2 * Shoulder) / Lane / 2));
        var lane = (width - 2 * Shoulder) / pairs / 2;

        var lanes = new Plot(0, 0, width - 2 * Shoulder, length).Divided(2 * pairs, Math.Max(1, (int)(length / 24)))
            .Select(plot =>
                Shape.Tile(plot.Width, plot.Depth).Painted(tarmac.Darker(dice.Range(0, 0.07f))).At(plot.Middle(0)));
        var shoulder = Shape.Tile(Shoulder, length).Painted(Palette.Concrete).At((width - Shoulder) / 2, 0, 0);
        var dashes = Shape.Tile(0.4f, 4).Row((int)(length / 10), z: 10);
        var lines = Solid.Of(
            Shape.Tile(0.35f, length).Painted(Palette.Yellow).At(0.4f, 0, 0),
            Shape.Tile(0.35f, length).At(width / 2 - Shoulder - 0.6f, 0, 0),
            Solid.Many(pairs - 1, i => dashes.At((i + 1) * lane, 0, 0)));
        // The lines are lifted off the tarmac before the shoulder joins them, so the shoulder
        // stays low. White fills the lines that are not yet yellow.
        return lines.Painted(Palette.Snow).At(0, 2 * Paving.Lift, 0).With(shoulder).MirroredX().With(lanes);
    }

    /// <summary>A stain, a crack, a manhole or a skid mark.</summary>
    public static Solid Wear(Dice dice) => dice.Range(0, 4) switch
    {
        0 => Paving.Manhole,
        1 => Paving.Blot(2, Tarmac.Darker(0.2f), dice),
        2 => Paving.Crack(Tarmac.Darker(0.45f), dice),
        _ => Paving.Mark(Skid, Tarmac.Darker(0.3f)).Row(2, x: 3.4f),
    };
}
