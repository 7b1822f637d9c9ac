namespace LastLift.Combat;

/// <summary>Swaps a prop's look when the <see cref="HitHandlerObject"/> on its node runs out.</summary>
public sealed class VisualHandlerObject : Component
{
    private static readonly Color Soot = Color.Hex(0x807874);

    public required Mesh DeadMesh { get; init; }

    /// <summary>Without one the prop turns sooty.</summary>
    public Material? DeadMaterial { get; init; }

    public void ChangeVisual()
    {
        ChangeMaterial();
        Node.Require<MeshView>().Mesh = DeadMesh;
    }

    public void ChangeMaterial() => Node.Require<MeshView>().Material = DeadMaterial ?? new Material { Tint = Soot };

    protected override void OnCreated() => Node.Require<HitHandlerObject>().dead += ChangeVisual;
}
