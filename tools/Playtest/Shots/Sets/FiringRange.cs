using LastLift.Content;

namespace LastLift.Playtest;

/// <summary>The least of a level that a gun works in: the player's rig, its controls and the level's hubs.</summary>
public sealed class FiringRange
{
    /// <summary>The player stands here, looking at <see cref="Mark"/>.</summary>
    public static readonly Vector3 Eye = new(0, 18, -42);

    public static readonly Vector3 Mark = new(0, 2.5f, 0);

    public GunType Gun { get; init; } = GunType.Minigun;
    public Func<Gun>? IssuedGun { get; init; }
    public Level.Drop Drop { get; init; } = Level.Drop.Rocket;
    public bool CameraAims { get; init; } = true;

    /// <summary>Adds the ground and the targets.</summary>
    public Action<LevelSite>? Furnish { get; init; }

    public void Open(HeadlessGame game)
    {
        SaveLoadSystem.SaveStoreContentCellSelected(ShopContentTypeInformation.Of(Gun), true);
        LevelSystem.Instance.CurentLvl =
            Array.FindIndex(LevelSystem.Instance.Levels.Levels, level => level.DropType == Drop);
        game.OpenScene(Build);

        // A gun counts its first interval from the launch of the game.
        game.Run(2.1f);
    }

    private void Build(Node scene)
    {
        scene.Add(new ToolBox());
        scene.Add(new UpdateManagerComponent());
        scene.Add(new GameState());
        scene.Add(new GameManager { Managers = [new UpdateManager()], cameraAimnig = CameraAims });
        scene.Add(new SlowMotionManager());
        scene.Add(new ZombieList());
        scene.Add(new PathControlller { Point = [scene.Child("Goal")] });

        var site = new LevelSite([Vector3.Back * 20, Vector3.Forward * 40]);
        Furnish?.Invoke(site);
        scene.Adopt(site.Root);

        var mount = scene.Child("Mount", Eye);
        mount.LookAt(Mark);
        mount.Adopt(PlayerRig.Build(IssuedGun));
        scene.Adopt(AimingHud.Build().Root).Adopt(DropButton.Build().Root);
    }
}
