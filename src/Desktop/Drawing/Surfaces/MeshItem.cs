namespace LastLift.Desktop;

/// <summary>A mesh at its place in the world. One that bends names the figure whose bones it follows.</summary>
internal readonly record struct MeshItem(Mesh Mesh, Material Material, Matrix4x4 ToWorld, SkinnedView? Figure = null)
{
    /// <summary>Room for the flesh on the bones, as a share of the figure's size.</summary>
    private const float Flesh = 0.4f;

    /// <summary>The most by which it is enlarged in any direction.</summary>
    public float Scale
    {
        get
        {
            var matrix = Figure?.BoneMatrix(0) ?? ToWorld;
            return MathF.Max(matrix.X.Length(), MathF.Max(matrix.Y.Length(), matrix.Z.Length()));
        }
    }

    public static MeshItem Of(MeshView view) =>
        new(view.Mesh, view.Material, view.Node.Matrix, view.Mesh.Weights is null ? null : view as SkinnedView);

    public Bounds WorldBounds()
    {
        if (Figure is null)
            return Mesh.Bounds.Transformed(ToWorld);

        // A rag doll leaves its node behind, so the box follows the bones.
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var bone in Figure.Bones)
            (min, max) = (Vector3.Min(min, bone.Position), Vector3.Max(max, bone.Position));

        var room = new Vector3(Mesh.Bounds.Size.Length() * Scale * Flesh);
        return new Bounds(min - room, max + room);
    }
}
