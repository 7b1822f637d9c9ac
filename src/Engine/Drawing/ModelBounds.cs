namespace LastLift.Engine;

/// <summary>Measures a model by its meshes.</summary>
public static class ModelBounds
{
    /// <summary>The box round the active meshes on and under a node, in world space, figures at rest.</summary>
    public static Bounds MeshBounds(this Node model) => Measure(model, model.Matrix);

    /// <summary>The same in the space of the node's parent, whatever that has been scaled to.</summary>
    public static Bounds MeshBoundsInParent(this Node model) => Measure(model, LocalMatrix(model));

    private static Bounds Measure(Node model, Matrix4x4 placement) =>
        Boxes(model, placement)
            .DefaultIfEmpty(new Bounds(placement.Translation, placement.Translation))
            .Aggregate((all, box) => all.Including(box));

    private static IEnumerable<Bounds> Boxes(Node node, Matrix4x4 placement)
    {
        var own = node.Components.OfType<MeshView>().Select(view => view.Mesh.Bounds.Transformed(placement));
        var below = node.Children
            .Where(child => child.Active)
            .SelectMany(child => Boxes(child, LocalMatrix(child) * placement));
        return own.Concat(below);
    }

    private static Matrix4x4 LocalMatrix(Node node) =>
        Matrix4x4.Compose(node.LocalPosition, node.LocalRotation, node.LocalScale);
}
