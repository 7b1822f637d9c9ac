namespace LastLift.Combat;

/// <summary>The one gun that the player holds in a level, with the stats that its upgrades have bought.</summary>
public abstract class Gun : Behaviour, IShooter
{
    /// <summary>How far any gun reaches.</summary>
    public const float Reach = 1000;

    protected Speaker? _audio;
    protected Node rayTransform = null!;
    protected AimingContainer? _aimingContainer;
    protected Vector3 _projectileLookAtPosition;
    protected float _usingDamage;
    protected float _usingFireRate;
    protected float _usingSplash;
    protected float _usingCriticalHitChance;
    protected bool endLevel;

    /// <summary>Raised for each shot, for the gun's effects.</summary>
    public event Action<Shot>? Fired;

    public required ShopContentTypeInformation Type { get; init; }
    public required GunsStatsScriptable Stats { get; init; }

    /// <summary>The gun fires by itself while the aim rests on something of <see cref="AimLayerMask"/>.</summary>
    public bool ShootToFocus { get; set; }

    public LayerSet AimLayerMask { get; init; } = Layers.Targets;
    public Action? onDown { get; set; }
    public Action? onUp { get; set; }

    /// <summary>Whether the trigger is held.</summary>
    public bool isShoting { get; protected set; }

    public Node? beamEnd { get; protected set; }

    protected Ray LineOfFire => new(rayTransform.Position, rayTransform.Forward);

    public void Init(PlayerController playerController)
    {
        _audio = Get<Speaker>();
        playerController.onDown += OnDown;
        playerController.onUp += OnUp;
        rayTransform = playerController.center;
        _aimingContainer = playerController.GetAimingContainer();
        GunInit();

        // A player who is already holding the trigger when the intro ends need not press again.
        if (FixedTouchField.Instance is { Pressed: true })
            CallLater(PressIfStillHeld, 0);
    }

    public virtual void GunInit() { }

    public virtual void OnDown()
    {
        onDown?.Invoke();
        _audio?.Play();
    }

    public virtual void OnUp()
    {
        onUp?.Invoke();
        _audio?.Stop();
    }

    protected void Announce(Shot shot) => Fired?.Invoke(shot);

    protected void SetUpStat(ref float statField, GunStatType gunStatType) =>
        statField = Stats.Data[Type.GunType][gunStatType].ValueAt(SaveLoadSystem.LoadStatsLevel(Type, gunStatType));

    protected void NewFireRateSetUp() => SetUpStat(ref _usingFireRate, GunStatType.FireRate);

    protected void DamageSetUp() => SetUpStat(ref _usingDamage, GunStatType.Damage);

    protected void SplashSetUp() => SetUpStat(ref _usingSplash, GunStatType.Splash);

    protected void CriticalHitSetUp() => SetUpStat(ref _usingCriticalHitChance, GunStatType.CriticalHit);

    private void PressIfStillHeld()
    {
        if (FixedTouchField.Instance is { Pressed: true })
            OnDown();
    }
}
