namespace LastLift.Combat;

/// <summary>Fires the level's special weapon, a rocket or a grenade, the way the camera looks.</summary>
public sealed class DropLauncher : Singleton<DropLauncher>
{
    private const int TutorialRockets = 3;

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
        switch (drop)
        {
            case Level.Drop.Rocket when _Rocket > 0:
                LaunchRocket();
                break;
            case Level.Drop.Rocket:
                StartAds?.Invoke();
                AdsInitializer.Required.WatchRewardAdAndGetReward(OnAdAnswered);
                break;
            case Level.Drop.Granade when _Granade > 0:
                Release(GranadePrefab(), GranadePoint);
                _Granade--;
                break;
        }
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
        if (!rewarded)
            return;

        GameAnalTool.BuyRocketToLvl();
        LaunchRocket();
    }

    private void LaunchRocket()
    {
        RocketAudioSource?.Play();
        var rocket = Release(RocketPrefab(), LaunchPoint);
        rocket.SetUpParams(ImpactSize, ParticleContainerSize, RocketExplosionRadius);
        rocket.SetUpSound();
        if (StartSlowMotionOnShoot)
            SlowMotionManager.Instance?.StartSlowMotion(SlowMoDuration, SlowMoScale);
        _Rocket--;
    }
}
