namespace LastLift.Engine;

/// <summary>Turns a scene's surfaces and obstacles into a grid.</summary>
internal sealed class NavGridBuilder
{
    /// <summary>A floor with another less than this above it is covered by that one.</summary>
    public const float Headroom = 3;

    private readonly Dictionary<(int X, int Z), List<Floor>> _columns = [];

    public static NavGrid Build(IReadOnlyList<NavShape> shapes)
    {
        var builder = new NavGridBuilder();
        foreach (var surface in shapes.OfType<NavSurface>())
            builder.Lay(surface);
        foreach (var obstacle in shapes.OfType<NavObstacle>())
            builder.Cut(obstacle);
        return builder.ToGrid();
    }

    private static IEnumerable<(int X, int Z)> ColumnsUnder(Bounds bounds)
    {
        for (var x = (int)MathF.Floor(bounds.Min.X); x < bounds.Max.X; x++)
        {
            for (var z = (int)MathF.Floor(bounds.Min.Z); z < bounds.Max.Z; z++)
                yield return (x, z);
        }
    }

    private void Lay(NavSurface surface)
    {
        foreach (var (x, z) in ColumnsUnder(surface.WorldBounds))
        {
            if (surface.HeightOver(x + 0.5f, z + 0.5f) is not { } height)
                continue;
            if (!_columns.TryGetValue((x, z), out var floors))
                _columns[(x, z)] = floors = new List<Floor>(1);
            floors.Add(new Floor(height, surface.Slope));
        }
    }

    private void Cut(NavObstacle obstacle)
    {
        foreach (var (x, z) in ColumnsUnder(obstacle.WorldBounds))
        {
            if (!_columns.TryGetValue((x, z), out var floors))
                continue;
            for (var i = 0; i < floors.Count; i++)
            {
                if (obstacle.Blocks(new Vector3(x + 0.5f, floors[i].Height, z + 0.5f)))
                    floors[i] = floors[i] with { IsBlocked = true };
            }
        }
    }

    private NavGrid ToGrid()
    {
        var grid = new NavGrid();
        foreach (var ((x, z), floors) in _columns)
        {
            floors.Sort(static (one, other) => other.Height.CompareTo(one.Height));
            var ceiling = float.MaxValue;
            foreach (var floor in floors)
            {
                if (!floor.IsBlocked && ceiling - floor.Height >= Headroom)
                    grid.Add(x, z, floor.Height, floor.Slope);
                ceiling = floor.Height;
            }
        }

        grid.Link();
        return grid;
    }

    private readonly record struct Floor(float Height, Vector2 Slope, bool IsBlocked = false);
}
