namespace LastLift.Combat;

/// <summary>A gun that fires pooled rockets from a turning drum for as long as the trigger is held.</summary>
public sealed class RocketLauncher : Gun
{
    /// <summary>A little short of a sixth of a turn, so that the drum never looks the same twice.</summary>
    public const float DrumStep = 58;

    private const float DrumRate = 5;
    private const float RocketSeconds = 5;
    private const int Prepared = 50;
    private const int MostKept = 2000;

    private ObjectPool<Rocket> _rocketPool = null!;
    private float _lastShootTime;
    private float _firerateDelay;

    public required Func<Rocket> RocketPrefab { get; init; }
    public required ParticleEmitter ShootEffect { get; init; }
    public required Node SpawnPoint { get; init; }

    /// <summary>The drum, which turns about its own y.</summary>
    public required Node Baraban { get; init; }

    public Recoil? Recoil { get; init; }
    public float ImpactSize { get; init; } = 3;
    public Vector3 ParticleContainerSize { get; init; } = new(1.5f);

    public override void GunInit()
    {
        GameManager.Required.GameEnded += StopShooting;
        _aimingContainer?.LookAt += SetLookAtPost;
        NewFireRateSetUp();
        DamageSetUp();
        SplashSetUp();
        _firerateDelay = 1 / _usingFireRate;
    }

    public override void OnDown()
    {
        onDown?.Invoke();
        isShoting = true;
    }

    public override void OnUp()
    {
        onUp?.Invoke();
        isShoting = false;
    }

    public void SetLookAtPost(Vector3 pos) => _projectileLookAtPosition = pos;

    public void StopShooting() => OnUp();

    protected override void OnCreated()
    {
        _rocketPool = new ObjectPool<Rocket>(CreateRocket, Load, rocket => rocket.Park(), MostKept);
        _rocketPool.Prepare(Prepared);
    }

    protected override void OnAfterFrame()
    {
        if (!isShoting || Time.Delta == 0 || Time.Now - _lastShootTime <= _firerateDelay)
            return;

        _lastShootTime = Time.Now;
        ShootEffect.Play();
        Shoot();
        Recoil?.Fire();
    }

    private void Shoot()
    {
        // While the camera aims, nothing reports an aim point: it is whatever lies under the crosshair.
        if (GameManager.Required.cameraAimnig || _aimingContainer is null)
            SetLookAtPost(
                Physics.Raycast(LineOfFire, Reach, Layers.Shootable, out var hit) ? hit.Point : LineOfFire.At(Reach));

        var rocket = _rocketPool.Get();
        rocket.Init(this, RocketSeconds);
        rocket.SetUpParams(ImpactSize, ParticleContainerSize, _usingSplash);
        rocket.BlastDamage = _usingDamage;
        rocket.FiringSound?.Play();
        _audio?.PlayOnce();
        Announce(new Shot(_projectileLookAtPosition));
        Run(TurnDrum());
    }

    private Rocket CreateRocket()
    {
        var rocket = RocketPrefab();
        rocket.SetPool(_rocketPool);
        rocket.SetUpSound();
        rocket.Node.Active = false;
        return Stage.Spawn(rocket);
    }

    // It rides on the aim and not on the gun itself, whose recoil would swing a distant rocket wide.
    private void Load(Rocket rocket)
    {
        rocket.Node.SetParent(rayTransform);
        rocket.Node.Position = SpawnPoint.Position;
        rocket.Node.LookAt(_projectileLookAtPosition);
        rocket.Arm();
    }

    private IEnumerator<Wait> TurnDrum()
    {
        var target = Quaternion.FromAngles(0, Baraban.LocalAngles.Y + DrumStep, 0);
        for (var t = 0f; t < 1;)
        {
            t += Time.Delta * DrumRate;
            Baraban.LocalRotation = Baraban.LocalRotation.Mix(target, t);
            yield return Wait.Frame;
        }
    }
}
