/*
 * Models desert rocks and landmarks. The turbine, the filling station and the power pole are built
 * once, when the class is initialised, and shared after that; Rock and Mesa build a new shape from
 * the dice on each call. Both take their colours from Strata, the rock one at random and the mesa
 * one for each band from the bottom up.
 */
namespace LastLift.Content;

/// <summary>The rocks and roadside sights of the desert.</summary>
internal static class Desert
{
    private static readonly Color[] Strata =
        [Color.Hex(0xC9693F), Color.Hex(0xB5523A), Color.Hex(0xE08C56), Color.Hex(0xBF5C3D), Color.Hex(0xE9A468)];

    private static readonly Solid Pebble = Shape.Ball(1, sides: 5).Faceted();

    public static Solid WindTurbine { get; } = BuildWindTurbine();
    public static Solid FillingStation { get; } = BuildFillingStation();

    /// <summary>Its wires run from back to front.</summary>
    public static Solid PowerPole { get; } = Solid.Of(
        Shape.Strut(Vector3.Zero, new(0, 17, 0), 0.7f),
        Shape.Box(7, 0.5f, 0.5f).At(0, 15.5f, 0),
        Shape.Block(0.4f, 0.8f, 0.4f).Painted(Palette.Snow).Row(2, x: 6).At(0, 15.7f, 0)).Painted(Palette.Bark);

    /// <summary>
    /// The second stone is 0.55 the size of the first and lies 3 to its right. Both centres are at
    /// 0.6, below even the smaller one's least half height of 1.5 * 0.55 = 0.825, so neither seems
    /// to hover.
    /// </summary>
    public static Solid Rock(Dice dice) => Solid.Many(2, i => Pebble
        .Scaled(dice.Range(2f, 3.4f), dice.Range(1.5f, 2.6f), dice.Range(2f, 3f)).Scaled(1 - 0.45f * i)
        .Turned(dice.Range(-20f, 20f), dice.Range(0f, 360f)).Painted(dice.Pick(Strata)).At(3 * i, 0.6f, 0));

    /// <summary>A flat-topped hill in bands of rock, on a skirt of scree.</summary>
    public static Solid Mesa(float radius, float height, Dice dice)
    {
        // Steps are fractions of radius and height, and band i spans steps i and i + 1, so there
        // must be one more step than there are Strata. With radius 30 and height 45 the skirt
        // starts 45 wide and narrows to 30 at a height of 13.5, before the bulges.
        const int Corners = 9;
        (float Width, float Height)[] steps =
            [(1.5f, 0), (1, 0.3f), (0.93f, 0.52f), (0.8f, 0.58f), (0.78f, 0.9f), (0.68f, 1)];
        var bulges = Enumerable.Range(0, Corners).Select(_ => dice.Range(0.75f, 1.15f)).ToArray();
        // Turns a direction into a corner number, the same at every height, so neighbouring bands
        // still meet after warping. Adding 1 keeps the number positive: straight along x gives 9 %
        // 9 = 0, and along z gives 11.25, rounded to 11, then 2.
        float Bulge(Vector3 point) =>
            bulges[(int)MathF.Round(Corners * (1 + float.Atan2Pi(point.Z, point.X) / 2)) % Corners];

        var bands = Solid.Many(Strata.Length, i =>
        {
            var side = Outline.Of(steps[i], steps[i + 1]);
            var isTop = i == Strata.Length - 1;
            // Only the last band runs on to the axis, which closes the flat top; the others are
            // open rings.
            return Shape.Lathe(isTop ? side.Then(Outline.Of((0, 1))) : side, Corners).Painted(Strata[i]);
        });
        return bands.Warped(point =>
            point * new Vector3(Bulge(point) * radius, height, Bulge(point) * radius)).Faceted();
    }

    private static Solid BuildWindTurbine()
    {
        const float Hub = 52;
        var tower = Shape.Cone(1.8f, Hub, 0.9f, sides: 6);
        var nacelle = Shape.Box(2.4f, 2.4f, 6).At(0, Hub, 0);
        var blade = Shape.Extrusion(Outline.Of((-0.4f, 0), (0.4f, 0), (1.7f, 5), (0.1f, 23), (-0.4f, 23)), 0.4f);
        // Blades start at the origin, so they must be turned before the move to the hub. At 3.3
        // they spin clear of the nacelle, whose front is at 3.
        var rotor = Solid.Many(3, i => blade.Turned(roll: 20 + 120 * i)).At(0, Hub, 3.3f);
        return Solid.Of(tower, nacelle, rotor).Painted(Palette.Snow);
    }

    private static Solid BuildFillingStation()
    {
        var forecourt = Shape.Block(34, 0.3f, 34).Painted(Palette.Concrete.Darker(0.15f));
        var canopy = Shape.Block(24, 1.6f, 14, round: 0.5f).Painted(Palette.Red)
            .With(Shape.Tile(22, 12).Painted(Palette.Snow).At(0, 1.7f, 0)).At(0, 10, 7);
        var pillars = Shape.Block(0.9f, 10, 0.9f).Painted(Palette.Snow).Row(2, x: 18).At(0, 0, 7);
        var pump = Shape.Block(1.8f, 4, 1.4f).Painted(Palette.Teal)
            .With(Shape.Box(1.2f, 1, 1.5f).Glowing(Palette.Lamp).At(0, 3, 0));
        var shop = SiteMaterials.Cabin(Palette.Mint).Scaled(1.4f, 1.2f, 1.4f).At(0, 0, -10);
        return Solid.Of(forecourt, canopy, pillars, pump.Row(3, x: 5).At(0, 0, 7), shop);
    }
}
