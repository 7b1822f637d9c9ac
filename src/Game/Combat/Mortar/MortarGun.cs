namespace LastLift.Combat;

/// <summary>A gun that marks a spot while the trigger is held, and shells it in volleys.</summary>
public sealed class MortarGun : Gun
{
    private const float SecondsBetweenShells = 0.25f;

    private float _lastShootTime;

    public enum BulletType
    {
        Default = 1,
        Double = 2,
        Triple = 3,
    }

    public required Func<MortarProjectile> BulletPrefab { get; init; }
    public required ParticleEmitter ShootEffect { get; init; }
    public required Node SpawnPoint { get; init; }
    public required Projection Projection { get; init; }

    /// <summary>The drum, which turns about its own y.</summary>
    public required Node Baraban { get; init; }

    /// <summary>Each volley is of the first kind that is in stock.</summary>
    public required IReadOnlyList<Bullet> Bullets { get; init; }

    /// <summary>Seconds between volleys.</summary>
    public float ShootDealy { get; init; } = 2;

    /// <summary>The launch velocity of a lob that arrives after a time, under a multiple of gravity.</summary>
    public static Vector3 GetVelocity(Vector3 start, Vector3 target, float time, float gravity) =>
        (target - start) / time - Physics.Gravity * (gravity * time / 2);

    public override void GunInit()
    {
        Projection.ShotPoint = rayTransform;
        GameManager.Required.GameEnded += () =>
        {
            endLevel = true;
            OnUp();
        };
    }

    public override void OnDown()
    {
        onDown?.Invoke();
        Projection.TurnOnTarget();
        Projection.SetTarget();
        isShoting = true;
    }

    public override void OnUp()
    {
        onUp?.Invoke();
        Projection.TurnOffTarget();
        isShoting = false;
    }

    protected override void OnStep() => Projection.SetTarget();

    protected override void OnFrame()
    {
        if (!isShoting || Time.Now - _lastShootTime <= ShootDealy)
            return;

        _lastShootTime = Time.Now;
        if (Bullets.FirstOrDefault(bullet => bullet.CanShoot) is { } loaded)
            _ = FireVolley(loaded);
    }

    private async Job FireVolley(Bullet bullet)
    {
        if (bullet.Type != BulletType.Default)
            bullet.GetCount--;

        for (var i = 0; i < bullet.CountInShot && !endLevel; i++)
        {
            ShootEffect.Play();
            FireShell(bullet.Type);
            await Delay(SecondsBetweenShells);
        }
    }

    private void FireShell(BulletType type)
    {
        var direction = Projection.Target - SpawnPoint.Position;
        Stage.Spawn(BulletPrefab(), SpawnPoint.Position, Quaternion.Facing(direction)).Charge(type, direction);
        _audio?.Play();
        Announce(new Shot(Projection.Target));
        Baraban.LocalAngles = new Vector3(0, Baraban.LocalAngles.Y + RocketLauncher.DrumStep, 0);
    }

    /// <summary>
    /// A kind of shell, and how many of it make a volley. All but the default kind use up a stored stock.
    /// </summary>
    public sealed record Bullet(BulletType Type, int CountInShot)
    {
        public int GetCount
        {
            get => StoredSettings.GetInt($"Mortar_{Type}");
            set => StoredSettings.SetInt($"Mortar_{Type}", value);
        }

        public bool CanShoot => Type == BulletType.Default || GetCount > 0;
    }
}
