namespace LastLift.Engine;

/// <summary>Measures a model by its meshes.</summary>
public static class ModelBounds
{
    /// <summary>The box round the active meshes on and under a node, in world space, figures at rest.</summary>
    public static Bounds MeshBounds(this Node model)
    {
        Bounds? all = null;
        foreach (var view in model.AllBelow<MeshView>())
        {
            var own = view.Mesh.Bounds.Transformed(view.Node.Matrix);
            all = all?.Including(own) ?? own;
        }

        return all ?? new Bounds(model.Position, model.Position);
    }
}
