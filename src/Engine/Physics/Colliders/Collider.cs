namespace LastLift.Engine;

/// <summary>
/// A volume that rays find and that either blocks bodies or, as a trigger, reports what enters it. It follows its
/// node, scale included, and belongs to the nearest <see cref="Engine.Body"/> on or above that node.
/// </summary>
public abstract class Collider : Component
{
    private readonly Action _markStale;

    private protected Collider() => _markStale = MarkStale;

    public bool IsTrigger
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>In the node's space.</summary>
    public Vector3 Center
    {
        get;
        set => Change(ref field, value);
    }

    public Body? Body => Node.NearestBody;

    /// <summary>The box round the collider as it stands now.</summary>
    public Bounds Bounds => Place().Bounds;

    /// <summary>New at each enabling, so that a collider switched off and on enters its triggers afresh.</summary>
    internal int Id { get; set; }

    internal bool IsStale { get; set; }
    internal PlacedShape Placed { get; set; }
    internal Body? Owner { get; set; }
    internal ColliderBucket? Bucket { get; set; }
    internal int Slot { get; set; }
    internal SolverShape? InSolver { get; set; }
    internal bool AwaitsSolver { get; set; }

    /// <summary>The middle of the shape in the node's space.</summary>
    private protected virtual Vector3 Middle => Center;

    internal PlacedShape Place() =>
        new(ShapeAt(Vector3.Abs(Node.WorldScale)), Node.ToWorldPoint(Middle), Node.Rotation);

    private protected static float Largest(Vector3 scale) => MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));

    private protected abstract Convex ShapeAt(Vector3 scale);

    private protected void Change<T>(ref T measure, T value)
    {
        measure = value;
        if (IsRunning)
            MarkStale();
    }

    protected sealed override void OnEnabled()
    {
        Node.Disturbed += _markStale;
        Id = World.Current.Physics.Colliders.NextId();
        MarkStale();
    }

    protected sealed override void OnDisabled()
    {
        Node.Disturbed -= _markStale;
        MarkStale();
    }

    private void MarkStale() => World.Current.Physics.Colliders.MarkStale(this);
}
