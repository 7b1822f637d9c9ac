namespace LastLift.Content;

/// <summary>The finished meshes of a <see cref="Solid"/>, which any number of nodes may show.</summary>
public sealed class Model(IReadOnlyList<(Mesh Mesh, Finish Finish)> parts)
{
    private const float Shine = 0.6f;

    public IReadOnlyList<(Mesh Mesh, Finish Finish)> Parts => parts;

    public Bounds Bounds => parts.Select(part => part.Mesh.Bounds).Aggregate((all, next) => all.Including(next));

    /// <summary>A detached node that shows the model.</summary>
    public Node ToNode(string name, bool castsShadow = true) => ShowOn(new Node(name), castsShadow);

    /// <summary>Adds the model's views to a node, and returns that node.</summary>
    public Node ShowOn(Node node, bool castsShadow = true)
    {
        foreach (var (mesh, finish) in parts)
        {
            var seeThrough = finish == Finish.Glass;
            var material = new Material
            {
                Gloss = finish == Finish.Matte ? 0 : Shine,
                Blending = seeThrough ? Blending.Alpha : Blending.Opaque,
            };
            node.Add(new MeshView { Mesh = mesh, Material = material, CastsShadow = castsShadow && !seeThrough });
        }

        return node;
    }
}
