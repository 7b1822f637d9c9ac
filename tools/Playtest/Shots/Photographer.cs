using LastLift.Desktop;

namespace LastLift.Playtest;

/// <summary>Takes the pictures of one set of shots and writes them to a folder.</summary>
public sealed class Photographer(FrameRenderer renderer, string folder, string setName, GameLanguage language)
{
    /// <summary>The language that a staged game should be started in.</summary>
    public GameLanguage Language => language;

    /// <summary>An empty data folder that says it lies where the game would keep it on this machine.</summary>
    public static MemoryFolder NewPlayersFolder => new() { Location = Launcher.DefaultDataFolder };

    /// <summary>Of a picture of the game, in pixels.</summary>
    public int Height { get; init; } = 1280;

    /// <summary>The running game, as its window would show it now.</summary>
    public void Snap(string name, bool wide = false) => Snap(name, wide ? Height * 5 / 4 : Height * 9 / 16, Height);

    /// <summary>
    /// A tree of nodes in a world of its own, from a viewpoint, after it has run for some seconds. It is lit by
    /// whatever its components put into <see cref="Lighting.Current"/>.
    /// </summary>
    public void Scene(
        string name, Func<Node> build, Vector3 from, Vector3 towards, float seconds = 0, bool wide = false)
    {
        using var world = new World(new WorldSetup());
        Stage.Spawn(build());
        var camera = Stage.Spawn(new Node("Camera").Add(new Camera { Priority = int.MaxValue }));
        camera.Node.Position = from;
        camera.Node.LookAt(towards);
        Run(world, seconds);
        Snap(name, wide);
    }

    /// <summary>Portraits of models, in rows, with their nodes' names. See <see cref="Portrait.Yaw"/>.</summary>
    public void Models(string name, IEnumerable<Node> models, float yaw = 125, float pitch = 15)
    {
        Node[] all = [.. models];
        var side = (int)ContactSheet.CellSide(all.Length);
        Pictures(name, all.Select(model =>
            (model.Name, (Picture)new Portrait(side * 2, side * 2, () => model) { Yaw = yaw, Pitch = pitch })));
    }

    /// <summary>Pictures in rows, each with its caption. It ends the game that is running.</summary>
    public void Pictures(string name, IEnumerable<(string Caption, Picture Picture)> pictures)
    {
        using var world = new World(new WorldSetup());
        Stage.Spawn(ContactSheet.Build([.. pictures]));
        Run(world, 0);
        Snap(name, (int)Screen.Width, (int)Screen.Height);
    }

    private static void Run(World world, float seconds)
    {
        for (var frame = 0; frame <= seconds * 60; frame++)
            world.Advance(1f / 60);
    }

    private void Snap(string name, int width, int height)
    {
        var path = Path.Combine(folder, $"{setName}-{name}.png");
        renderer.Draw(width, height);
        renderer.Read().Save(path);
        JsonLine.Print(new { file = path, renderer.DrawCalls, renderer.Triangles });
    }
}
