namespace LastLift.Enemies;

/// <summary>
/// The older, simpler family of zombies: one collider, no hit zones, and the only ones that a grenade kills. One that
/// has not been woken by <see cref="Init"/> has no hit points and dies of any hit.
/// </summary>
public abstract class ZombieBase : Behaviour, ITick, IExploding, IDamagable
{
    private const int Textures = 3;
    private const float DissolveSeconds = 3;
    private const float HideSeconds = 2;

    private Material? _mat;

    protected bool _climbed = true;

    public Action? _born { get; set; }
    public Action? _die { get; set; }

    public required SkinnedView Smr { get; init; }

    /// <summary>Finds a picture of the game by its path.</summary>
    public required Func<string, Picture> LoadTexture { get; init; }

    public float _speed { get; private set; }
    public float _hp { get; private set; }
    public bool _isDie { get; private set; }

    protected Animator _anim => field ??= Node.Require<Animator>();

    /// <summary>The end of the level's path, which most of the family make for.</summary>
    protected static Vector3 Target => PathControlller.Required.GetLastPoint().Position;

    public virtual void Init(int hp, float speed)
    {
        Node.Active = true;
        UpdateManager.AddTo(this);
        _anim.Speed = 1;
        _anim.SetNumber("Offset", Rng.Range(0, 0.9f));
        (_speed, _hp, _isDie) = (speed, hp, false);
        _born?.Invoke();
        AinmationHideMaterial();
    }

    public void Tick()
    {
        if (!_isDie)
            TickUpdate();
        else
            _mat?.Dissolve = Scalar.Saturate(_mat.Dissolve + Time.Delta / DissolveSeconds);
    }

    public void Damage(float damage, EnumDamageType damageType, float chanceToCriticalHit, Vector3 pos)
    {
        _hp -= damage;
        if (_hp <= 0)
            Die(kill: true);
    }

    public void Exploding(float damag, EnumDamageType damageType, Vector3 point)
    {
        if (!_isDie)
            Damage(damag, damageType, 0, point);
    }

    /// <param name="kill">Whether the player is paid for it.</param>
    public void Die(bool kill)
    {
        if (_isDie)
            return;

        _isDie = true;
        _die?.Invoke();
        _anim.SetNumber("DieOffset", Rng.Range(0, 0.15f));
        _anim.Fire(_climbed ? "DeadRun" : "DeadClimb");
        WaveController.Instance?.RemoveFromWave();
        CallLater(HideAfterDie, HideSeconds);
        if (kill)
        {
            GameManager.Instance?.RewardToKill(EnumAchievementsKill.NormalShot, Node.Position);
        }
    }

    public void Explode(Vector3 position) => Die(kill: false);

    public void HideAfterDie()
    {
        UpdateManager.RemoveFrom(this);
        Node.Active = false;
    }

    public void AddDieEvent(Action action) => _die += action;

    public void ChangeSpeed(float speed) => _speed = speed;

    /// <summary>Gives the body a material of its own, with one of the skin textures, that can dissolve.</summary>
    public void AinmationHideMaterial()
    {
        _mat = Smr.Material.Copy();
        _mat.Picture = LoadTexture($"Textures/Zombie/texture {Rng.Range(1, Textures + 1)}");
        _mat.Dissolve = 0;
        Smr.Material = _mat;
    }

    protected abstract void TickUpdate();

    protected void StepForward() => Node.Position += Node.Forward * (_speed * Time.Delta);

    protected void Face(Vector3 point) => Node.LookAt(point with { Y = Node.Position.Y });

    /// <summary>Drives a body along the zombie's facing and leaves its fall alone.</summary>
    protected void Drive(Body body) => body.Velocity = (Node.Forward * _speed) with { Y = body.Velocity.Y };
}
