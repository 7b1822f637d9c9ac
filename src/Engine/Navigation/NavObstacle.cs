namespace LastLift.Engine;

/// <summary>A box that walkers go round for as long as it is enabled.</summary>
public sealed class NavObstacle : NavShape
{
    // Keeps shoulders out of the box, and makes the thinnest fence wider than a cell.
    private static readonly Vector3 Margin = new(0.7f, 0, 0.7f);

    public required Vector3 Size { get; init; }

    internal Bounds WorldBounds => LocalBounds.Transformed(Node.Matrix);

    private Bounds LocalBounds
    {
        get
        {
            var half = Size / 2 + Margin.DividedBy(Node.WorldScale);
            return new Bounds(Center - half, Center + half);
        }
    }

    /// <summary>Whether the box is in the way of somebody who stands at a point.</summary>
    /// <param name="bounds">Its <see cref="WorldBounds"/>, which a caller with many points works out once.</param>
    internal bool Blocks(Vector3 feet, Bounds bounds)
    {
        const float Ankle = 0.3f;
        if (bounds.Max.Y < feet.Y + Ankle || bounds.Min.Y > feet.Y + NavGrid.Headroom)
            return false;

        var local = Node.ToLocalPoint(feet with { Y = bounds.Centre.Y });
        return LocalBounds.Contains(local with { Y = Center.Y });
    }
}
