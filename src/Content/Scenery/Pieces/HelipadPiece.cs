/*
 * Draws a round slab with a coloured field, painted marks and a ring of lights, and lays a round
 * floor at the height of the slab's top. Look and Lay share only the radius and that height.
 */
namespace LastLift.Content;

/// <summary>A marked landing pad with lights. It lies on a floor or juts out from one.</summary>
[PieceKind("helipad")]
public sealed record HelipadPiece : SceneryPiece
{
    private const int Sides = 32;

    public float Radius { get; init; } = 12;

    public override IEnumerable<string> Faults() => Positive("radius", Radius);

    internal override Solid Look(Node node, Layout layout, Dice dice)
    {
        const float Top = 0.2f;
        // The crossbar just fills the space between the uprights: at radius 12 they are 1.56 wide
        // and 5.76 apart, which leaves 4.2.
        var bar = Radius * 0.13f;
        var letter = Shape.Tile(bar, Radius * 0.8f).Row(2, x: Radius * 0.48f)
            .With(Shape.Tile(Radius * 0.48f - bar, bar));
        var marks = Solid.Of(
            letter.Painted(Palette.Snow),
            Shape.Disc(Radius * 0.72f, Sides, hole: Radius * 0.64f).Painted(Palette.Yellow),
            Shape.Tile(Radius * 0.16f, 0.5f).Painted(Palette.Snow).At(0, 0, Radius * 0.86f).Ring(16));
        var field = Shape.Disc(Radius - 0.7f, Sides).Painted(Color.Hex(0x2F8F83));
        var slab = Shape.Cylinder(Radius, 1.2f, Sides, round: 0.15f).Painted(Palette.Snow).At(0, Top - 0.6f, 0);
        var bracket = Shape.Cone(Radius * 0.3f, 4, Radius * 0.9f, sides: 8).Faceted()
            .Painted(Palette.Slate).At(0, -5, 0);
        var lights = Shape.Dome(0.4f, sides: 6).Glowing(Palette.Orange).At(0, Top, Radius - 0.4f).Ring(12);
        // Field and marks lie one and two lifts above the slab, so that no two flat faces share a
        // height and flicker.
        return Solid.Of(
            marks.At(0, Top + 2 * Paving.Lift, 0), field.At(0, Top + Paving.Lift, 0), lights, slab, bracket);
    }

    /// <summary>
    /// The 0.2 is Top in Look; change both together, or walkers will sink into the slab or hover
    /// over it.
    /// </summary>
    private protected override void Lay(Node node) =>
        node.AddFloor(new Vector2(2 * Radius), thickness: 1, isRound: true).LocalPosition = Vector3.Up * 0.2f;
}
