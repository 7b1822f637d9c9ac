namespace LastLift.Combat;

/// <summary>Tints the sky dome on its node, in a material of the dome's own.</summary>
public sealed class SkyCuple : Behaviour
{
    public required Color Cupale { get; init; }

    protected override void OnStarted()
    {
        var dome = Node.Require<MeshView>();
        var material = dome.Material.Copy();
        material.Tint = Cupale;
        material.Picture = null;
        dome.Material = material;
    }
}
