namespace LastLift.Content;

/// <summary>Turns a finished <see cref="Solid"/> into something that can be drawn.</summary>
public static class SolidMeshes
{
    /// <summary>One mesh, whatever the finishes. Pieces that were never painted are white, ready for a tint.</summary>
    public static Mesh ToMesh(this Solid solid) => MeshOf(solid.Flatten());

    /// <summary>One mesh for each finish. Keep the result in a static field, so that all copies share it.</summary>
    public static Model ToModel(this Solid solid)
    {
        var surface = solid.Flatten();
        var finishes = surface.Corners.Select(FinishOf).Distinct().Order().ToArray();
        return new Model([.. finishes.Select(finish =>
            (MeshOf(finishes.Length == 1 ? surface : Only(finish, surface)), finish))]);
    }

    /// <summary>A detached node that shows a solid which is made only once.</summary>
    public static Node ToNode(this Solid solid, string name, bool castsShadow = true) =>
        solid.ToModel().ToNode(name, castsShadow);

    private static Finish FinishOf(Corner corner) => corner.Coat.Finish ?? Finish.Matte;

    private static Surface Only(Finish finish, Surface all)
    {
        var part = new Surface();
        part.Corners.Capacity = all.Corners.Count(corner => FinishOf(corner) == finish);
        var newIndex = new int[all.Corners.Count];
        for (var i = 0; i < newIndex.Length; i++)
        {
            newIndex[i] = FinishOf(all.Corners[i]) == finish ? part.Corners.Count : -1;
            if (newIndex[i] >= 0)
                part.Corners.Add(all.Corners[i]);
        }

        part.Indices.AddRange(all.Indices.Select(index => newIndex[index]).Where(index => index >= 0));
        return part;
    }

    private static Mesh MeshOf(Surface surface)
    {
        var corners = surface.Corners;
        return new Mesh
        {
            Positions = [.. corners.Select(corner => corner.Position)],
            Normals = [.. corners.Select(corner => corner.Normal)],
            Colors = [.. corners.Select(corner => corner.Coat.Color ?? Color.White)],
            Indices = [.. surface.Indices],
            Glow = corners.Exists(corner => corner.Coat.Glow > 0)
                ? [.. corners.Select(corner => corner.Coat.Glow ?? 0)]
                : null,
            Weights = corners.Exists(corner => corner.Coat.Skin is not null)
                ? [.. corners.Select(corner => WeightOf(corner.Coat.Skin ?? default))]
                : null,
        };
    }

    private static BoneBlend WeightOf(Skin skin) => new((byte)skin.Bone, (byte)skin.Other, skin.OtherShare);
}
