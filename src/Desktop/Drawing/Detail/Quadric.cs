namespace LastLift.Desktop;

/// <summary>A weighted set of planes, kept as a sum that tells how far any point lies from them on average.</summary>
internal readonly record struct Quadric(Matrix4x4 Sum, float Weight)
{
    public static Quadric operator +(in Quadric a, in Quadric b) => new(a.Sum + b.Sum, a.Weight + b.Weight);

    public static Quadric OfPlane(Vector3 point, Vector3 normal, float weight)
    {
        var plane = new Vector4(normal, -Vector3.Dot(normal, point));
        var squared = Matrix4x4.Create(plane * plane.X, plane * plane.Y, plane * plane.Z, plane * plane.W);
        return new Quadric(squared * weight, weight);
    }

    /// <summary>The root of the mean square.</summary>
    public float DistanceTo(Vector3 point)
    {
        var at = new Vector4(point, 1);
        return Weight > 0 ? MathF.Sqrt(MathF.Abs(Vector4.Dot(Vector4.Transform(at, Sum), at)) / Weight) : 0;
    }
}
