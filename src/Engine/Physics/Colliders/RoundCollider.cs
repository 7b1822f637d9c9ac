namespace LastLift.Engine;

/// <summary>A shape that is round about one of its node's axes.</summary>
public abstract class RoundCollider : Collider
{
    public float Radius { get; init; } = 0.5f;

    /// <summary>From end to end.</summary>
    public float Height { get; init; } = 2;

    /// <summary><c>Vector3.Up</c>, <c>Right</c> or <c>Forward</c>.</summary>
    public Vector3 Axis { get; init; } = Vector3.Up;

    private protected sealed override Convex ShapeAt(Vector3 scale)
    {
        var axis = Vector3.Abs(Axis);
        return ShapeAbout(axis, Height / 2 * Vector3.Dot(axis, scale), Radius * Largest(scale - scale * axis));
    }

    private protected abstract Convex ShapeAbout(Vector3 axis, float halfHeight, float radius);
}

/// <summary>A rod with rounded ends: a limb or a standing figure.</summary>
public sealed class CapsuleCollider : RoundCollider
{
    private protected override Convex ShapeAbout(Vector3 axis, float halfHeight, float radius) =>
        Convex.Capsule(axis * MathF.Max(0, halfHeight - radius), radius);
}

/// <summary>A rod with flat ends: a barrel or a pipe.</summary>
public sealed class CylinderCollider : RoundCollider
{
    private protected override Convex ShapeAbout(Vector3 axis, float halfHeight, float radius) =>
        Convex.Cylinder(axis, halfHeight, radius);
}
