/*
 * Dresses the streets between a town's blocks. Around lays a block's pavement and passes its right
 * and front streets to Stretch, which builds a street about the origin and then moves it into
 * place; neighbouring blocks bring the other two sides, so no street is laid twice. Detail falls
 * with distance from the route, and the random choices draw on the town's dice.
 */
namespace LastLift.Content;

/// <summary>Pavements, road marks, trees and traffic round the blocks of a <see cref="Town"/>.</summary>
internal sealed class Streets(Town town)
{
    private const float Kerb = 0.5f;
    private const float Paint = 0.15f;

    private static readonly Solid[] Cars = [.. Vehicles.Paints.Select(Vehicles.DistantCar)];

    public Color Pavement { get; init; } = Palette.Concrete.Lighter(0.3f);

    /// <summary>Makes what stands along the kerb.</summary>
    public Func<Dice, Solid> Kerbside { get; init; } = Plants.Tree;

    /// <summary>A block's pavement, with the street to its right and the one in front.</summary>
    public Solid Around(Plot block)
    {
        var pavement = Shape.Block(block.Width, Kerb, block.Depth).Painted(Pavement).At(block.Middle(town.Ground));
        var detail = town.DetailOf(block);
        if (detail == Detail.Far)
            return pavement;

        var alongSide = Matrix4x4.CreateTranslation(block.Right + Town.Street / 2, town.Ground, block.Z);
        // Turns first and moves second, so that the street's length runs along x. The other order
        // would swing the block's position round the world's origin.
        var alongFront = Matrix4x4.CreateRotationY(MathF.PI / 2)
            * Matrix4x4.CreateTranslation(block.X, town.Ground, block.Front + Town.Street / 2);
        return Solid.Of(Stretch(block.Depth, alongSide, detail), Stretch(block.Width, alongFront, detail), pavement);
    }

    /// <summary>Lawn and trees, for a lot with no building.</summary>
    public Solid Park(Plot lot)
    {
        // Each tree keeps 4 inside its own cell, so trees in neighbouring cells stand at least 8
        // apart.
        var spots = lot.Divided(size: 13).Select(spot => spot.Grown(-4).AnyPoint(town.Ground, town.Dice));
        var lawn = Shape.Block(lot.Width, 2 * Kerb, lot.Depth).Painted(Palette.Lime.Darker(0.1f));
        return Solid.Of(spots.Select(spot => Plants.Tree(town.Dice).At(spot))).With(lawn.At(lot.Middle(town.Ground)));
    }

    private Solid Stretch(float length, Matrix4x4 place, Detail detail)
    {
        var dice = town.Dice;
        // One dash is left out to make room for the crossings: for a length of 74, 7 dashes end at
        // 29.25 and the zebras begin at 32.
        var dashes = Shape.Tile(0.7f, 4.5f).Painted(Palette.Yellow).Row((int)(length / 9) - 1, z: 9);
        var zebras = Shape.Tile(1.5f, 5).Painted(Palette.Snow).Row(7, x: 3)
            .Row(detail == Detail.Near ? 2 : 0, z: length - 5);

        var things = new List<(Solid Thing, Vector3 At)>();
        foreach (var spot in new Plot(0, 0, Town.Street, length - 12).Divided(2, (int)MathF.Max(1, length / 20)))
        {
            // Two columns put the spots at x = ±5.5, so side is 1 or -1. Cars then face yaw 0 on
            // the right and 180 on the left, give or take 12 degrees.
            var side = MathF.Sign(spot.X);
            if (dice.Chance(detail == Detail.Near ? 0.45f : 0.15f))
                things.Add((dice.Pick(Cars).Turned(yaw: 90 - 90 * side + dice.Range(-12f, 12f)), spot.Middle(0)));
            if (detail == Detail.Near && dice.Chance(0.6f))
                things.Add((Kerbside(dice).Turned(yaw: -90 * side), new(side * (Town.Street / 2 + 1.5f), 0, spot.Z)));
        }

        // Places are local to the street until the end, so each is moved into the world for the
        // test against the level's pieces. Filtering after the choices keeps the dice rolls the
        // same whatever is blocked.
        var clear = things.Where(thing => IsClear(Vector3.Transform(thing.At, place)));
        return Solid.Of(clear.Select(thing => thing.Thing.At(thing.At))).With(dashes.With(zebras).At(0, Paint, 0))
            .Transformed(place);
    }

    private bool IsClear(Vector3 point) => !town.Layout.IsBuiltOn(new Plot(point.X, point.Z, 6, 6));
}
