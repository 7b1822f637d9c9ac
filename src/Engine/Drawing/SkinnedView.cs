namespace LastLift.Engine;

/// <summary>Shows a mesh that bends with a skeleton of nodes.</summary>
public sealed class SkinnedView : MeshView
{
    /// <summary>In the order that the mesh's weights count them.</summary>
    public required Node[] Bones { get; init; }

    /// <summary>For each bone, from the mesh's space to the bone's in the pose that the mesh was modelled in.</summary>
    public required Matrix4x4[] RestInverses { get; init; }

    /// <summary>From the mesh's space to the world, for the vertices that follow one bone.</summary>
    public Matrix4x4 BoneMatrix(int bone) => RestInverses[bone] * Bones[bone].Matrix;
}
