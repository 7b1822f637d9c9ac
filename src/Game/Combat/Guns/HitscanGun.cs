namespace LastLift.Combat;

/// <summary>
/// Base of the guns whose shots arrive at once and hurt everything within the splash of where they land.
/// </summary>
public abstract class HitscanGun : Gun
{
    /// <summary>How far a shot that strikes nothing is drawn.</summary>
    private const float MissDistance = 70;

    private readonly List<Collider> _splashed = [];
    private bool _isReady;
    private float _lastShootTime;

    /// <summary>The layers that a shot strikes and hurts.</summary>
    public LayerSet ShootingMask { get; init; } = Layers.Shootable;

    protected bool isSlowMo { get; private set; }
    protected float _firerateDelay { get; private set; }
    protected virtual EnumDamageType DamageType => EnumDamageType.Shoot;

    /// <summary>What a gun that fires by itself looks along.</summary>
    protected virtual Node Sight => Node;

    public override void GunInit()
    {
        SlowMotionManager.Instance?.Started += SlowMoStarted;
        SlowMotionManager.Instance?.Stopped += SlowMoStopped;
        NewFireRateSetUp();
        DamageSetUp();
        SplashSetUp();
        CriticalHitSetUp();
        _firerateDelay = 1 / _usingFireRate;
        GameManager.Required.GameEnded += StopShooting;
        _aimingContainer?.LookAt += SetLookAtPos;
        _isReady = true;
    }

    public override void OnDown()
    {
        base.OnDown();
        StartShoot();
    }

    public override void OnUp()
    {
        base.OnUp();
        StopShoot();
    }

    public void StartShoot() => isShoting = true;

    public void StopShoot() => isShoting = false;

    /// <summary>Lets go of the trigger for good, at the end of the level.</summary>
    public void StopShooting()
    {
        endLevel = true;
        OnUp();
    }

    public virtual void SetLookAtPos(Vector3 pos) => _projectileLookAtPosition = pos;

    public virtual void SlowMoStarted() => isSlowMo = true;

    public virtual void SlowMoStopped() => isSlowMo = false;

    /// <summary>Fires one shot if the last was long enough ago, whether or not the trigger is held.</summary>
    public void fire()
    {
        if (!IsDue(Time.Now - _lastShootTime))
            return;

        _lastShootTime = Time.Now;
        var ray = LineOfFire;
        var shot = Physics.Raycast(ray, Reach, ShootingMask, out var hit)
            ? new Shot(hit.Point, hit)
            : new Shot(ray.At(MissDistance));
        Show(shot);
        Announce(shot);
        if (shot.Hit is not null)
            Splash(hit.Point);
    }

    protected virtual bool IsDue(float sinceLastShot) => sinceLastShot > _firerateDelay;

    /// <summary>The sound, the kick and the mark of one shot.</summary>
    protected abstract void Show(Shot shot);

    /// <summary>Zombies show their own wounds; everything else gets the gun's impact effect.</summary>
    protected static RayHit? MarkOf(Shot shot) => shot.Hit is { Node.Layer: not Layers.Zombie } ? shot.Hit : null;

    protected override void OnFrame()
    {
        if (!_isReady || Time.Delta == 0)
            return;

        if (ShootToFocus && !endLevel)
            FollowAim();
        if (isShoting)
            fire();
    }

    private void FollowAim()
    {
        if (!Physics.Raycast(new Ray(Sight.Position, Sight.Forward), Reach, AimLayerMask, out _))
            OnUp();
        else if (!isShoting)
            OnDown();
    }

    private void Splash(Vector3 point)
    {
        Physics.FindWithin(point, _usingSplash, ShootingMask, _splashed);
        foreach (var collider in _splashed)
            collider.Get<IDamagable>()?.Damage(
                _usingDamage, DamageType, _usingCriticalHitChance, collider.Node.Position);
    }
}
