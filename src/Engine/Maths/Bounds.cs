/*
 * Builds axis-aligned boxes from points or other boxes and carries them through matrices, relying
 * on Min not exceeding Max on any axis, which nothing checks.
 */
namespace LastLift.Engine;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Centre => (Min + Max) / 2;
    public Vector3 Size => Max - Min;

    public static Bounds Around(ReadOnlySpan<Vector3> points)
    {
        // Starting from the first point keeps the origin out; no points give a zero-size box at
        // the origin.
        var bounds = points.IsEmpty ? default : new Bounds(points[0], points[0]);
        foreach (var point in points)
            bounds = new Bounds(Vector3.Min(bounds.Min, point), Vector3.Max(bounds.Max, point));
        return bounds;
    }

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>
    /// Clamping leaves only points inside or on a face unchanged.
    /// </summary>
    public bool Contains(Vector3 point) => Vector3.Clamp(point, Min, Max) == point;

    /// <summary>The smallest such box around this one after it has been moved, turned and scaled.</summary>
    public Bounds Transformed(in Matrix4x4 matrix)
    {
        var half = Size / 2;
        // Absolute values stop turned axes cancelling out: half (1, 2, 0) turned 90 degrees about
        // z reaches (2, 1, 0).
        var reach = Vector4.Abs(matrix.X) * half.X + Vector4.Abs(matrix.Y) * half.Y + Vector4.Abs(matrix.Z) * half.Z;
        var centre = Vector3.Transform(Centre, matrix);
        return new Bounds(centre - reach.AsVector3(), centre + reach.AsVector3());
    }
}
