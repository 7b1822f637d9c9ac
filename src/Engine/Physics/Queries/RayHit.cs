namespace LastLift.Engine;

/// <summary>Where a ray or a moving sphere met a collider. The normal points out of the collider.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public Node Node => Collider.Node;
}
