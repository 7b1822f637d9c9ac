namespace LastLift.Engine;

/// <summary>Owns the two roots of the stage and swaps the scene between frames.</summary>
internal sealed class SceneHost(Func<string, Node> buildScene)
{
    private readonly Queue<SceneLoad> _requests = [];

    public Node Scene { get; private set; } = Node.StageRoot("");
    public Node Persistent { get; } = Node.StageRoot("Persistent");

    public SceneLoad Request(string name)
    {
        var load = new SceneLoad(name);
        _requests.Enqueue(load);
        return load;
    }

    public void LoadRequested()
    {
        if (!_requests.TryDequeue(out var load))
            return;

        // Built first, so that a scene with a fault leaves the old one standing.
        Node? content = null;
        Log.Guard(() => content = buildScene(load.Name));
        load.Failed = content is null;
        load.IsDone = true;
        if (content is null)
            return;

        Scene.DestroyNow();
        Scene.Dismantle();
        Scene = Node.StageRoot(load.Name);
        Scene.Adopt(content);
    }

    public void DestroyAll()
    {
        Scene.DestroyNow();
        Persistent.DestroyNow();
    }
}
