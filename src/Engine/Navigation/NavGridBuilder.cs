/*
 * Samples each surface at the middle of the grid columns beneath it and gathers the heights by
 * column, then gives the grid the floors with enough room above. All surfaces are laid before
 * ToGrid runs, since a later one may cover an earlier.
 */
namespace LastLift.Engine;

/// <summary>Turns a scene's surfaces into a grid, which obstacles then cut.</summary>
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
        return builder.ToGrid();
    }

    private void Lay(NavSurface surface)
    {
        foreach (var (x, z) in NavGrid.ColumnsUnder(surface.WorldBounds))
        {
            // A column whose middle lies beside the surface gets no floor from it.
            if (surface.HeightOver(x + 0.5f, z + 0.5f) is not { } height)
                continue;
            if (!_columns.TryGetValue((x, z), out var floors))
                _columns[(x, z)] = floors = new List<Floor>(1);
            floors.Add(new Floor(height, surface.Slope));
        }
    }

    private NavGrid ToGrid()
    {
        var grid = new NavGrid();
        foreach (var ((x, z), floors) in _columns)
        {
            // Highest first, because each floor is measured against the one before it.
            floors.Sort(static (one, other) => other.Height.CompareTo(one.Height));
            var ceiling = float.MaxValue;
            foreach (var floor in floors)
            {
                if (ceiling - floor.Height >= Headroom)
                    grid.Add(x, z, floor.Height, floor.Slope);
                // Dropped floors count too: of heights 10, 8 and 6, only 10 stays, as 8 still
                // covers 6.
                ceiling = floor.Height;
            }
        }

        return grid;
    }

    private readonly record struct Floor(float Height, Vector2 Slope);
}
