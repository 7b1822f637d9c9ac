namespace LastLift.Engine;

/// <summary>
/// A walkable rectangle in the node's x-z plane; tilt the node for a ramp. Surfaces that touch or overlap at about
/// one height join, and one that passes high over another is a floor of its own.
/// </summary>
public sealed class NavSurface : NavShape
{
    /// <summary>Along the node's x and z.</summary>
    public required Vector2 Size { get; init; }

    /// <summary>Only the ellipse inside the rectangle is walkable.</summary>
    public bool IsRound { get; init; }

    internal Bounds WorldBounds => new Bounds(Center - Half, Center + Half).Transformed(Node.Matrix);

    /// <summary>How much the surface rises per unit along the world's x and z.</summary>
    internal Vector2 Slope => new Vector2(-Node.Up.X, -Node.Up.Z) / Node.Up.Y;

    // A hair larger, so that no seam opens where two surfaces meet exactly.
    private Vector3 Half => new(Size.X / 2 + 0.02f, 0, Size.Y / 2 + 0.02f);

    /// <summary>The surface's height over a point of the ground plan, or null beside it.</summary>
    internal float? HeightOver(float x, float z)
    {
        var origin = Node.ToWorldPoint(Center);
        var height = origin.Y + Vector2.Dot(Slope, new Vector2(x - origin.X, z - origin.Z));
        var share = Vector3.Abs(Node.ToLocalPoint(new Vector3(x, height, z)) - Center).DividedBy(Half);
        return (IsRound ? share.Length() : Math.Max(share.X, share.Z)) <= 1 ? height : null;
    }
}
