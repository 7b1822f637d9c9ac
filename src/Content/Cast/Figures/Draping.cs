namespace LastLift.Content;

/// <summary>Lays flat figures over the curved front of a head or a trunk.</summary>
internal static class Draping
{
    /// <summary>As a fan round its middle, because one flat face would cut through the curve it lies on.</summary>
    /// <param name="depthAt">The z of the surface at a point of the figure.</param>
    public static Solid Draped(this Outline figure, Func<Vector2, float> depthAt)
    {
        var points = figure.Points;
        var fan = new Surface();
        var hub = fan.Add(new Vector3(points.Aggregate(Vector2.Add) / points.Count, 0), Vector3.UnitZ);
        foreach (var point in points)
            fan.Add(new Vector3(point, 0), Vector3.UnitZ);
        for (var i = 0; i < points.Count; i++)
            fan.Triangle(hub, 1 + i, 1 + (i + 1) % points.Count);
        return new Solid(fan).Warped(point => point with { Z = depthAt(point.XY) });
    }
}
