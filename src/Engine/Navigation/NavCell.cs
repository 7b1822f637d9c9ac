namespace LastLift.Engine;

/// <summary>One square of walkable floor. Several floors may lie over the same column of the grid.</summary>
internal sealed class NavCell
{
    /// <summary>
    /// The grid steps to the four neighbours, in turning order, so that two in a row make a diagonal.
    /// </summary>
    public static readonly (int X, int Z)[] Sides = [(1, 0), (0, 1), (-1, 0), (0, -1)];

    public required int Index { get; init; }
    public required int X { get; init; }
    public required int Z { get; init; }
    public required float Height { get; init; }

    /// <summary>How much the floor rises per unit along x and z.</summary>
    public required Vector2 Slope { get; init; }

    /// <summary>The floor on each side, whatever stands on it.</summary>
    public NavCell?[] Beside { get; } = new NavCell?[4];

    /// <summary>The floor on each side that can be stepped onto.</summary>
    public NavCell?[] Neighbours { get; } = new NavCell?[4];

    public bool IsBlocked { get; set; }

    /// <summary>Steps to the nearest edge or obstacle; 0 at the very edge.</summary>
    public int Clearance { get; set; }

    /// <summary>Cells share an island exactly when one can be walked to from the other.</summary>
    public int Island { get; set; }

    public Vector3 Centre => new(X + 0.5f, Height, Z + 0.5f);

    /// <summary>The point of this cell's floor that is nearest to <paramref name="point"/> seen from above.</summary>
    public Vector3 Clamp(Vector3 point)
    {
        var x = Math.Clamp(point.X, X, MathF.BitDecrement(X + 1));
        var z = Math.Clamp(point.Z, Z, MathF.BitDecrement(Z + 1));
        return new Vector3(x, Height + Slope.X * (x - X - 0.5f) + Slope.Y * (z - Z - 0.5f), z);
    }

    /// <summary>The neighbour between this side and the next, unless reaching it would cut a corner.</summary>
    public NavCell? Diagonal(int side)
    {
        var next = (side + 1) % 4;
        return Neighbours[next] is null ? null : Neighbours[side]?.Neighbours[next];
    }
}
