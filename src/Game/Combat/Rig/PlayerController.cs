namespace LastLift.Combat;

/// <summary>
/// Puts the selected gun in the player's hands, readies it after the intro, and relays the trigger to it.
/// </summary>
public sealed class PlayerController : Behaviour
{
    private CinimatickController? _sinimatick;

    public required Node GunPosition { get; init; }

    /// <summary>Every shot starts here and goes along its forward axis.</summary>
    public required Node Recoil_Center { get; init; }

    public required Node Recoil_Position { get; init; }
    public required Node Recoil_Rotation { get; init; }
    public required Node DefaultHands { get; init; }
    public required Node VaderHands { get; init; }
    public required Node TinselHands { get; init; }

    /// <summary>Held in place of the store's selection, for a gun that no store item names.</summary>
    public Func<Gun>? IssuedGun { get; init; }

    public Action? onDown { get; set; }
    public Action? onUp { get; set; }
    public Node center => Recoil_Center;
    public Gun? Gun { get; private set; }

    public AimingContainer? GetAimingContainer() => Recoil_Center.Get<AimingContainer>();

    public void ChangeHands(GunType type)
    {
        DefaultHands.Active = false;
        TinselHands.Active = type == GunType.TinselQueenGun;
        VaderHands.Active = type == GunType.VeiderGun;
    }

    public void manualGunInit()
    {
        _sinimatick?.SinimatickEnd -= manualGunInit;
        Gun?.Init(this);
    }

    public void OnDown() => onDown?.Invoke();

    public void OnUp() => onUp?.Invoke();

    protected override void OnStarted()
    {
        if ((IssuedGun ?? LevelSystem.Instance?.GetCurrentGun()?.GunPrefab) is { } template)
            TakeUp(template());

        FixedTouchField.Instance?.ActionOnClick += OnDown;
        FixedTouchField.Instance?.ActionUpClick += OnUp;

        _sinimatick = CinimatickController.Instance;
        if (_sinimatick is { UseCinimatick: true })
            _sinimatick.SinimatickEnd += manualGunInit;
        else
            manualGunInit();
    }

    private void TakeUp(Gun gun)
    {
        Gun = gun;
        if (gun.Type.GunType is GunType.TinselQueenGun or GunType.VeiderGun)
            ChangeHands(gun.Type.GunType);

        var recoil = gun.Get<Recoil>();
        recoil?.RecoilPositionTranform = Recoil_Position;
        recoil?.RecoilRotationTranform = Recoil_Rotation;
        Stage.Spawn(gun, GunPosition);
    }
}
