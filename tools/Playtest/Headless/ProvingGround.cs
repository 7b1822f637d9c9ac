using LastLift.Content;
using LastLift.Core;
using LastLift.Enemies;
using Veravi.Core;

namespace LastLift.Playtest;

/// <summary>A bare roof with a straight path along z and no HUD, on which the cast is tried and photographed.</summary>
public sealed class ProvingGround
{
    /// <summary>The roof's near wall, which runs along x.</summary>
    public const float WallZ = -20;

    public static readonly Vector3[] Route = [Vector3.Zero, new(0, 0, 60), new(0, 0, 150)];

    private static readonly Vector3 RoofSize = new(80, 40, 200);

    private readonly LevelSite _site = new(Route);

    public ProvingGround(HeadlessGame game, params Piece[] pieces)
    {
        Game = game;
        AddHub();
        AddRoof();
        foreach (var piece in pieces)
            Place(piece);
        game.OpenScene(scene => scene.Adopt(_site.Root));
        GameManager.Required.GameWin += won => Won = won;
    }

    /// <summary>Null until the level ends.</summary>
    public bool? Won { get; private set; }

    public HeadlessGame Game { get; }
    public LevelSite Site => _site;
    public Camera Camera { get; } = new Node("Camera").Add(new Camera());

    public void Place(Piece piece) => _site.Place(piece, _site.Root);

    /// <summary>Sends a zombie to the end of the path, as its wave would.</summary>
    public NewRoofZombie Release(NewRoofZombie zombie, Vector3 at, float speed = 0, bool climbs = false)
    {
        Stage.Spawn(zombie, at, Quaternion.Identity, _site.Root);
        zombie.Init(climbs, action: () => { });
        zombie.StartZombie(speed, climbSpeed: 0, PathControlller.LastPoint);
        return zombie;
    }

    public NewRoofZombie Release(string kind, Vector3 at, float? hp = null) => Release(ZombieKinds.Roof(kind, hp), at);

    /// <summary>Starts a zombie so far down the near wall.</summary>
    public NewRoofZombie Climb(string kind, float depth, float x = 0) =>
        Release(ZombieKinds.Roof(kind), new Vector3(x, -depth, WallZ + 1.5f), climbs: true);

    /// <summary>A survivor who runs to the end of the path, or stands if the speed is 0.</summary>
    public VictimCopy AddSurvivor(Vector3 at, float speed = 0, int look = 0)
    {
        var victim = Stage.Spawn(Survivors.Runner(look, speed), at, Quaternion.Identity, _site.Root);
        if (speed > 0)
            victim.Init(helicopter: null).moveNewtarget(PathControlller.Required.GetLastPoint());
        return victim;
    }

    public void Raise(string signal) => _site.Signal(signal)();

    private void AddHub()
    {
        var root = _site.Root;
        root.Add(new ToolBox());
        root.Add(new GameState());
        root.Add(new UpdateManagerComponent());
        root.Add(new ZombieList());
        root.Add(new PathControlller { Point = [.. Route.Select(point => root.Child("Point", point))] });
        root.Add(new GameManager { Managers = [new UpdateManager()] });
        root.Adopt(Camera).Node.Add(new MainCameraReference());

        var finish = root.Adopt(Zones.Round("Finish", radius: 4));
        finish.LocalPosition = Route[^1];
        finish.Add(new TargetController { Num = Route.Length - 1, IsFinish = true });
    }

    private void AddRoof()
    {
        var block = Shape.Box(RoofSize.X, RoofSize.Y, RoofSize.Z).At(0, -RoofSize.Y / 2, 0);
        var roof = _site.Root.Adopt(block.Painted(Palette.Concrete).ToNode("Roof"));
        roof.LocalPosition = Vector3.Forward * (WallZ + RoofSize.Z / 2);
        roof.Add(new BoxCollider { Size = RoofSize, Center = Vector3.Down * RoofSize.Y / 2 });
        roof.Add(new NavSurface { Size = new Vector2(RoofSize.X, RoofSize.Z) });

        // Met by the top of a climber's marker as its root comes level with the roof.
        var edge = _site.Root.Adopt(Zones.Box("Edge", new Vector3(RoofSize.X, 1, 4)));
        edge.Tag = HelperZombiTarget.RunTrigger;
        edge.LocalPosition = new Vector3(0, ZombieKinds.MarkerTop, WallZ);
    }
}
