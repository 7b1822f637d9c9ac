namespace LastLift.Engine;

/// <summary>A box. A tilted one makes a ramp.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size
    {
        get;
        set => Change(ref field, value);
    } = Vector3.One;

    private protected override Convex ShapeAt(Vector3 scale) => Convex.Box(Size * scale / 2);
}
