namespace LastLift.Combat;

/// <summary>
/// Fires the level's special weapon, a rocket or a grenade, the way the camera looks. With none in stock, an
/// advertisement earns one.
/// </summary>
public sealed class DropLauncher : Singleton<DropLauncher>
{
    /// <summary>The rockets that the rocket lesson hands out, whatever was in stock.</summary>
    public const int TutorialRockets = 3;

    private Level.Drop drop;

    /// <summary>Raised with the new stock, just before it is stored.</summary>
    public event Action<int, Level.Drop>? DropWasUseEvent;

    public required Node LaunchPoint { get; init; }
    public required Node GranadePoint { get; init; }
    public required Func<Rocket> RocketPrefab { get; init; }
    public required Func<Granade> GranadePrefab { get; init; }
    public bool StartSlowMotionOnShoot { get; init; } = true;
    public float SlowMoDuration { get; init; } = 1;
    public float SlowMoScale { get; init; } = 0.4f;
    public float ImpactSize { get; init; } = 3;
    public Vector3 ParticleContainerSize { get; init; } = new(1.5f);
    public float RocketExplosionRadius { get; init; } = 18;
    public Action? StartAds { get; set; }
    public Action? EndAds { get; set; }
    public Speaker? RocketAudioSource { get; set; }

    /// <summary>What is left of this level's weapon.</summary>
    public int Stock => drop == Level.Drop.Granade ? _Granade : _Rocket;

    private int _Rocket
    {
        get => MyPlayerSettings.Rocket;
        set
        {
            DropWasUseEvent?.Invoke(value, Level.Drop.Rocket);
            MyPlayerSettings.Rocket = value;
        }
    }

    private int _Granade
    {
        get => MyPlayerSettings.Granade;
        set
        {
            DropWasUseEvent?.Invoke(value, Level.Drop.Granade);
            MyPlayerSettings.Granade = value;
        }
    }

    public void Launch()
    {
        if (drop == Level.Drop.None)
            return;

        if (Stock > 0)
        {
            Fire();
            return;
        }

        StartAds?.Invoke();
        AdsInitializer.Required.WatchRewardAdAndGetReward(OnAdAnswered);
    }

    public void StartRocketTutorial() => _Rocket = TutorialRockets;

    protected override void OnCreated() => drop = LevelSystem.Instance!.CurentLevel.DropType;

    private static T Release<T>(T missile, Node point) where T : Component
    {
        var angles = MainCameraReference.Required.MainCamera.Node.Angles + point.LocalAngles;
        return Stage.Spawn(missile, point.Position, Quaternion.FromAngles(angles));
    }

    private void OnAdAnswered(bool rewarded)
    {
        if (!IsAlive)
            return;

        EndAds?.Invoke();
        if (rewarded)
            Fire();
    }

    private void Fire()
    {
        if (drop == Level.Drop.Granade)
            ThrowGranade();
        else
            LaunchRocket();
    }

    private void ThrowGranade()
    {
        Release(GranadePrefab(), GranadePoint);
        _Granade = Math.Max(_Granade - 1, 0);
    }

    private void LaunchRocket()
    {
        RocketAudioSource?.Play();
        var rocket = Release(RocketPrefab(), LaunchPoint);
        rocket.SetUpParams(ImpactSize, ParticleContainerSize, RocketExplosionRadius);
        rocket.SetUpSound();
        if (StartSlowMotionOnShoot)
            SlowMotionManager.Instance?.StartSlowMotion(SlowMoDuration, SlowMoScale);

        // One earned by an advertisement at an empty stock is free: the stock stays at 0, never a debt in the save.
        _Rocket = Math.Max(_Rocket - 1, 0);
    }
}
