namespace LastLift.Content;

/// <summary>A point of an outline with the way its wall faces. A crease has two, one for each side.</summary>
internal readonly record struct RimPoint(Vector2 Point, Vector2 Normal, Vector2 Mitre)
{
    public const float UsualCrease = 50;
    public const float NeverCrease = 180;

    public Vector2 Inset(float distance) => Point - Mitre * distance;

    /// <summary>Walks an outline that has its outside on the right.</summary>
    public static List<RimPoint> Along(Outline outline, bool closed, float creaseDegrees = UsualCrease)
    {
        var points = outline.Points
            .Where((point, i) => (i == 0 && !closed) || Vector2.Distance(point, outline.Wrapped(i - 1)) > 1e-6f)
            .ToArray();
        var edges = closed ? points.Length : points.Length - 1;
        Vector2 Edge(int i)
        {
            i = closed ? (i + edges) % edges : Math.Clamp(i, 0, edges - 1);
            var run = points[(i + 1) % points.Length] - points[i];
            return new Vector2(run.Y, -run.X);
        }

        var rim = new List<RimPoint>();
        foreach (var (i, point) in points.Index())
        {
            var (before, after) = (Vector2.Normalize(Edge(i - 1)), Vector2.Normalize(Edge(i)));
            var straightness = Vector2.Dot(before, after);
            var mitre = (before + after) / MathF.Max(1 + straightness, 0.3f);
            if (straightness < float.CosPi(creaseDegrees / 180))
                rim.AddRange(new RimPoint(point, before, mitre), new RimPoint(point, after, mitre));
            else if (!closed && creaseDegrees == NeverCrease && MathF.Abs(point.X) < 1e-5f)
                rim.Add(new RimPoint(point, new Vector2(0, MathF.Sign(before.Y)), mitre));
            else // The longer edge has the greater say, so that a flat side next to a rounded rim stays flat.
                rim.Add(new RimPoint(point, Vector2.Normalize(Edge(i - 1) + Edge(i)), mitre));
        }

        return rim;
    }
}
