namespace LastLift.Engine;

/// <summary>Shows a mesh at its node.</summary>
public class MeshView : Component
{
    public required Mesh Mesh { get; set; }
    public Material Material { get; set; } = new();
    public bool CastsShadow { get; set; } = true;
}
