/*
 * Builds the lobby's backdrop from the current level's prefab when the maps initializer announces
 * its data. Initialize spawns the scenery, sets its people watching the helicopter and applies its
 * lighting. SetUpNightMode then adjusts the light, and the turntable moves to the people's centre.
 */
namespace LastLift.Meta;

/// <summary>Sets the lobby in the scenery and light of the level that will be played next.</summary>
public sealed class NewLobbyManager : Component
{
    private const float MoonStrength = 0.86f;

    private static readonly Color Moonlight = Color.Hex(0x88B1FF);

    public required Node Helicopter { get; init; }
    public required LobbyRotater RotationPoint { get; init; }
    public required Node HelicopterLight { get; init; }
    public required MapsInitializer MapsIntializer { get; init; }

    public void Initialize(MapData map)
    {
        var levels = LevelSystem.Instance;
        // A level without a prefab leaves the lobby as it stands.
        if (levels.GetLevel(levels.CurentLvl).LevelPrefab is not { } template)
            return;

        var backdrop = Stage.Spawn(template());
        backdrop.Init();
        backdrop.Peoples?.Init(Helicopter);
        backdrop.LightingSettings.SetLighting();
        // Night mode alters the current lighting, so it has to follow SetLighting.
        SetUpNightMode(backdrop);
        // A backdrop without people keeps the turntable where it is.
        RotationPoint.Node.Position = backdrop.Peoples?.PeopleCenter.Position ?? RotationPoint.Node.Position;
    }

    public void SetUpNightMode(LevelPrefab backdrop)
    {
        if (!backdrop.IsNightLevel)
        {
            HelicopterLight.Active = false;
            return;
        }

        backdrop.LightingSettings.SetIntense();
        // Only the sun's colour and strength are replaced; the other lighting values carry over
        // from the level.
        Lighting.Current = Lighting.Current with { SunColor = Moonlight, SunStrength = MoonStrength };
    }

    protected override void OnCreated() => MapsIntializer.MapDataInitialized += Initialize;

    protected override void OnDestroyed() => MapsIntializer.MapDataInitialized -= Initialize;
}
