namespace LastLift.Engine;

/// <summary>What is alive in the running game: the current scene, and the objects that outlast every scene.</summary>
public static class Stage
{
    private static SceneHost Host => World.Current.Scenes;

    /// <summary>The parent of the current scene's objects.</summary>
    public static Node Scene => Host.Scene;

    /// <summary>The parent of the objects that survive scene loads.</summary>
    public static Node Persistent => Host.Persistent;

    public static string SceneName => Scene.Name;

    /// <summary>Brings a built template to life, keeping its local placement.</summary>
    public static Node Spawn(Node built, Node? parent = null) => (parent ?? Scene).Adopt(built);

    /// <summary>Brings the node of a built template's main component to life.</summary>
    public static T Spawn<T>(T built, Node? parent = null) where T : Component => (parent ?? Scene).Adopt(built);

    /// <summary>Brings a built template to life at a world pose, which its first callback already sees.</summary>
    public static Node Spawn(Node built, Vector3 position, Quaternion rotation, Node? parent = null)
    {
        parent ??= Scene;
        built.SetLocalPose(parent.ToLocalPoint(position), Quaternion.Conjugate(parent.Rotation) * rotation);
        return parent.Adopt(built);
    }

    /// <inheritdoc cref="Spawn(Node, Vector3, Quaternion, Node?)"/>
    public static T Spawn<T>(T built, Vector3 position, Quaternion rotation, Node? parent = null) where T : Component
    {
        Spawn(built.Node, position, rotation, parent);
        return built;
    }

    public static void MakePersistent(Node node) => node.SetParent(Persistent, keepWorldPose: true);

    /// <summary>The first match on an active node. It walks the tree, so keep the answer.</summary>
    public static T? FindFirst<T>() where T : class =>
        (Scene.Active ? Scene.GetBelow<T>() : null) ?? Persistent.GetBelow<T>();

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        var found = Scene.AllBelow<T>(includeInactive);
        Persistent.CollectBelow(found, includeInactive);
        return found;
    }

    /// <summary>Replaces the current scene at the start of the next frame.</summary>
    public static SceneLoad Load(string name) => Host.Request(name);
}
