using Jitter2.Collision;
using Jitter2.LinearMath;

namespace LastLift.Engine;

/// <summary>A convex shape at a place and a turn, with the exact tests that queries and triggers run on it.</summary>
internal readonly record struct PlacedShape(Convex Shape, Vector3 Centre, Quaternion Rotation)
{
    public Bounds Bounds => Shape.IsSphere
        ? new Bounds(Centre - Shape.Extents, Centre + Shape.Extents)
        : new Bounds(-Shape.Extents, Shape.Extents).Transformed(Matrix4x4.Compose(Centre, Rotation, Vector3.One));

    public bool TouchesSphere(Vector3 centre, float radius) => Shape.TouchesSphere(Local(centre - Centre), radius);

    public bool Touches(in PlacedShape other)
    {
        if (other.Shape.IsSphere)
            return TouchesSphere(other.Centre, other.Shape.Radius);
        if (Shape.IsSphere)
            return other.TouchesSphere(Centre, Shape.Radius);

        return NarrowPhase.Overlap(Shape, other.Shape, Rotation, other.Rotation, Centre, other.Centre);
    }

    /// <summary>
    /// How far a sphere (a ray, at radius 0) goes before it meets the shape. One that starts inside misses it.
    /// </summary>
    public bool Cast(Vector3 origin, Vector3 direction, float radius, out float distance, out Vector3 normal)
    {
        var (from, along) = (Local(origin - Centre), Local(direction));
        var hit = radius > 0
            ? Sweep(from, along, radius, out distance, out normal)
            : Shape.Raycast(from, along, out distance, out normal);
        normal = Vector3.Transform(normal, Rotation);
        return hit;
    }

    private bool Sweep(Vector3 from, Vector3 along, float radius, out float distance, out Vector3 normal)
    {
        var hit = NarrowPhase.Sweep(
            Shape, Convex.Sphere(radius), JQuaternion.Identity, from, along, out _, out _, out var away, out distance);
        normal = away;
        return hit && distance > 0;
    }

    private Vector3 Local(Vector3 offset) => Vector3.Transform(offset, Quaternion.Conjugate(Rotation));
}
