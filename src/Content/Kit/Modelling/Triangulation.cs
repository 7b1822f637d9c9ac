namespace LastLift.Content;

/// <summary>Cuts an anticlockwise outline, which may be concave, into triangles by clipping its ears.</summary>
internal static class Triangulation
{
    public static IEnumerable<(int A, int B, int C)> Of(Outline outline)
    {
        var left = Enumerable.Range(0, outline.Points.Count).ToList();
        (int, int, int) Tip(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        while (left.Count >= 3)
        {
            // An outline that crosses itself can run out of ears; any corner then keeps the cutting going.
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(i => IsEar(outline.Points, left, Tip(i)));
            yield return Tip(ear);
            left.RemoveAt(ear);
        }
    }

    private static bool IsEar(IReadOnlyList<Vector2> points, List<int> left, (int A, int B, int C) tip)
    {
        var (a, b, c) = (points[tip.A], points[tip.B], points[tip.C]);
        bool Holds(Vector2 point) =>
            point != a && point != b && point != c
            && Outline.Cross(b - a, point - a) >= 0
            && Outline.Cross(c - b, point - b) >= 0
            && Outline.Cross(a - c, point - c) >= 0;

        return Outline.Cross(b - a, c - b) > 0 && !left.Exists(index => Holds(points[index]));
    }
}
