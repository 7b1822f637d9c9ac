namespace LastLift.Content;

/// <summary>
/// The plan of blocks and streets round a level, laid so that a street runs down each side of the route.
/// </summary>
internal sealed class Town(Layout layout, Dice dice)
{
    public const float Street = 22;

    private const float Pitch = 96;
    private const float Reach = 430;
    private const float Pavement = 4;
    private const float Alley = 6;
    private const float SmallestLot = 13;

    public Layout Layout => layout;
    public Dice Dice => dice;
    public float Ground => layout.Setting.GroundLevel;

    /// <summary>The ground from horizon to horizon.</summary>
    public Solid Plain(Color color) =>
        Shape.Tile(2400, 2400).Painted(color).At(layout.Route.Centre with { Y = Ground });

    /// <summary>Every block within sight, nearest first so that far ones are mostly drawn over.</summary>
    public IEnumerable<Plot> Blocks()
    {
        var route = Plot.Under(layout.Route);
        var beside = layout.Footprints.Where(plot => layout.DistanceTo(plot) < Street)
            .Append(route.Grown(10)).ToArray();
        var (left, right) = (beside.Min(plot => plot.Left), beside.Max(plot => plot.Right));
        var middle = Plot.Between(left, right, route.Back, route.Front).Grown(Pavement + Street / 2);

        var rings = (int)(Reach / Pitch) + 1;
        var columns = middle.Divided(Math.Max(1, (int)MathF.Round(middle.Width / Pitch)), 1)
            .Concat(Enumerable.Range(0, rings).SelectMany(i => new[]
            {
                middle with { X = middle.Left - (i + 0.5f) * Pitch, Width = Pitch },
                middle with { X = middle.Right + (i + 0.5f) * Pitch, Width = Pitch },
            }));
        var rows = (int)(route.Depth / Pitch) + 2 * rings + 1;
        return columns.SelectMany(column => (column with { Depth = rows * Pitch }).Divided(1, rows))
            .Select(cell => cell.Grown(-Street / 2))
            .Where(block => layout.DistanceTo(block) < Reach)
            .OrderBy(layout.DistanceTo);
    }

    public Detail DetailOf(Plot plot) => layout.DistanceTo(plot) switch
    {
        < 55 => Detail.Near,
        < 150 => Detail.Middle,
        _ => Detail.Far,
    };

    /// <summary>The building plots of a block, trimmed to keep clear of the level's own pieces.</summary>
    public IEnumerable<Plot> Lots(Plot block)
    {
        var inner = block.Grown(-Pavement);
        var lots = DetailOf(block) == Detail.Far
            ? inner.Divided(dice.Range(1, 3), dice.Range(1, 3))
            : inner.Divided(34);
        return lots
            .Select(lot => lot.Grown(-dice.Range(1f, 3f)))
            .Select(lot => layout.Footprints.Aggregate(lot, (rest, taken) => rest.Without(taken.Grown(Alley))))
            .Where(lot => lot.Narrowest >= SmallestLot);
    }

    /// <summary>A height for a roof: well below the fight close by, and up to a skyline farther off.</summary>
    public float RoofHeight(Plot lot, float spread, float skyline)
    {
        const float CameraRoom = 75, BelowFight = 10, Rise = 0.35f;
        var distance = layout.DistanceTo(lot);
        var highest = layout.Route.Min.Y + MathF.Min(skyline, MathF.Max(0, distance - CameraRoom) * Rise - BelowFight);
        var top = highest - dice.Range(0, spread + (distance > CameraRoom ? skyline / 2 : 0));
        return Ground + MathF.Max(2, MathF.Floor((top - Ground) / Facade.Storey)) * Facade.Storey + 1;
    }
}
