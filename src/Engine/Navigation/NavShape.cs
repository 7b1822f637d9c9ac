namespace LastLift.Engine;

/// <summary>Something that shapes the walkable floors while it is enabled. It must not move.</summary>
public abstract class NavShape : Component
{
    /// <summary>The middle of the shape in the node's space.</summary>
    public Vector3 Center { get; init; }

    protected override void OnEnabled() => World.Current.Navigation.Set(this, isPresent: true);

    protected override void OnDisabled() => World.Current.Navigation.Set(this, isPresent: false);
}
