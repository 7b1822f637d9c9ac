namespace LastLift.Desktop;

/// <summary>Everything drawable under some nodes, found afresh for each picture.</summary>
internal sealed class SceneContents
{
    public List<MeshView> Meshes { get; } = [];
    public List<Decal> Decals { get; } = [];

    /// <summary>Emitters whose particles are meshes.</summary>
    public List<ParticleEmitter> Debris { get; } = [];

    /// <summary>Sprites, texts, lines and the other emitters.</summary>
    public List<Component> Flats { get; } = [];

    /// <summary>How many of the meshes are skinned.</summary>
    public int FigureCount { get; private set; }

    public void Clear()
    {
        FigureCount = 0;
        Meshes.Clear();
        Decals.Clear();
        Debris.Clear();
        Flats.Clear();
    }

    /// <summary>Adds a node's tree, on the stage or off it, but for the UI and what studios in it film.</summary>
    public void Add(Node node)
    {
        foreach (var component in node.Components)
            Add(component);

        foreach (var child in node.Children)
        {
            if (child.Active && child is not UiRect && !child.Has<Studio>())
                Add(child);
        }
    }

    private void Add(Component component)
    {
        if (!component.Enabled)
            return;

        FigureCount += component is SkinnedView ? 1 : 0;
        if (component is MeshView mesh)
            Meshes.Add(mesh);
        else if (component is Decal decal)
            Decals.Add(decal);
        else if (component is ParticleEmitter { Look.Mesh: not null } debris)
            Debris.Add(debris);
        else if (component is FlatView or LineView or ParticleEmitter { Particles.IsEmpty: false })
            Flats.Add(component);
    }
}
