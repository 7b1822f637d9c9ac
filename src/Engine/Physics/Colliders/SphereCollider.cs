namespace LastLift.Engine;

/// <summary>A ball, the cheapest shape to test. It grows with the largest of its node's three scales.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius
    {
        get;
        set => Change(ref field, value);
    } = 0.5f;

    private protected override Convex ShapeAt(Vector3 scale) => Convex.Sphere(Radius * Largest(scale));
}
