/*
 * Dresses a map as desert by scattering things over three grids round the route, from a fine one
 * for growth near by to a coarse one for landmarks up to 430 out. Land does this, and
 * Setting.Dress calls it for maps without a MoveGround; the other members give the level's own
 * pieces their look.
 */
namespace LastLift.Content;

/// <summary>A desert road under a low red sun, among cacti and banded hills.</summary>
internal sealed class HighwaySetting : Setting
{
    private static readonly Color Adobe = Color.Hex(0xEFC9A0);

    public override Lighting Light => new()
    {
        SunDirection = new Vector3(0.7f, -0.56f, -0.42f).Normalized,
        SunColor = Color.Hex(0xFFD6A3),
        SunStrength = 1.2f,
        AmbientSky = Color.Hex(0xB7A4DE),
        AmbientEquator = Color.Hex(0xCBA2B4),
        AmbientGround = Color.Hex(0x94604F),
        FigureLight = 0.15f,
        Zenith = Color.Hex(0x5B4AA8),
        Clouds = 0.35f,
        Fog = Color.Hex(0xFFB783),
        FogStart = 150,
        FogEnd = 600,
    };

    public override float GroundLevel => -10;

    internal override Color SkyGlow => Color.Hex(0xFF6E8A, 0.55f);
    internal override Color Steelwork => Palette.Steel.Lighter(0.3f);
    internal override IReadOnlyList<string> Clutter { get; } =
        ["tyres", "drums", "cones", "road-block", "air-conditioner"];

    internal override Facade Facade(Dice dice) => new RibbedFacade(Adobe) { Trim = Palette.Teal };

    internal override Solid Floor(Vector2 size, Dice dice) => Paving.Slabs(size, Color.Hex(0xDDD9D6), slab: 6, dice);

    internal override Solid FloorMark(Dice dice) => dice.Range(0, 3) switch
    {
        0 => Paving.Blot(3, DesertLand.Sand, dice),
        1 => Paving.Blot(1.6f, Palette.Slate, dice),
        _ => Paving.Crack(Palette.Bark, dice),
    };

    internal override Solid Edging(float length, Facade facade) =>
        Lattice.Striped(length, 0.6f, 0.8f, Palette.Snow, Palette.Teal, stripe: 3);

    private protected override Solid Land(Town town)
    {
        var (layout, dice) = (town.Layout, town.Dice);
        var route = Plot.Under(layout.Route);
        // Takes one chance point from each cell, then drops those whose square of the given room
        // meets the level. Growth with a room of 8 needs a free square of 8 by 8 round its point,
        // while drifts with a room of 0 need next to nothing.
        IEnumerable<Vector3> Spots(float reach, float spacing, float room) => route.Grown(reach).Divided(spacing)
            .Select(plot => plot.AnyPoint(GroundLevel, dice))
            .Where(point => !layout.IsBuiltOn(new Plot(point.X, point.Z, room, room)));

        var growth = Spots(reach: 130, spacing: 22, room: 8).Select(point => DesertLand.Growth(dice).At(point));
        var drifts = Spots(reach: 230, spacing: 48, room: 0)
            .Select(point => DesertLand.Drift(dice.Range(9f, 24f), dice).At(point));
        var landmarks = Spots(reach: 430, spacing: 105, room: 90).Where(point => layout.DistanceTo(point) > 115)
            .Select(point => DesertLand.Landmark(layout.DistanceTo(point), dice).At(point));
        var powerLine = DesertLand.PowerLine(spans: 16, span: 50).At(route.Right + 62, GroundLevel, route.Z);
        // The three queries are lazy, so their dice are thrown as they are spread here: growth,
        // landmarks, then drifts. Another order gives another desert from the same seed.
        return Solid.Of([.. growth, .. landmarks, .. drifts, powerLine, town.Plain(DesertLand.Sand)]);
    }
}
