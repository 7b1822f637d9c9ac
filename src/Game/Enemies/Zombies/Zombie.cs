namespace LastLift.Enemies;

/// <summary>
/// What every zombie of the levels shares. It is placed ahead of time, hidden by <see cref="Init"/> and released by
/// <see cref="StartZombie"/>; its hit points and its death are in Zombie.Damage.cs.
/// </summary>
public abstract partial class Zombie : Behaviour, ITick
{
    private const float KillTextHeight = 6;
    private const float DieSoundSeconds = 0.09f;
    private const int MostDieSounds = 5;

    private ZombieRagdoll? _ragdoll;
    private NavAgent? _agent;
    private Animator? _anim;

    protected bool gameDefeat;

    /// <summary>From the start of a jump on a victim until the zombie is back on its feet.</summary>
    protected bool _isJumping;

    public event Action? OnEndInit;
    public event Action? OnStartJump;
    public event Action? OnEndJump;

    /// <summary>The zombie has left play without being killed.</summary>
    public event Action? OnDieToDestroy;

    public Action? born { get; set; }

    public ZombieRagdoll? Ragdoll { get => _ragdoll; init => _ragdoll = value; }
    public required Node FloatingTextSpawnPosition { get; init; }
    public bool CanSetTarget { get; init; } = true;

    /// <summary>Its victims die by animation instead of falling as rag dolls.</summary>
    public bool JumpingZombie { get; init; }

    public bool IsBoss { get; init; }
    public Speaker? BossAudioSource { get; init; }
    public Speaker? BossBoomAudioSource { get; init; }
    public Speaker? ZombieDieAudioSource { get; init; }
    public Func<Speaker>? DeathSoundPrefab { get; init; }

    public Animator Anim => _anim ??= Node.Require<Animator>();
    public NavAgent Agent => _agent ??= Node.Require<NavAgent>();

    /// <summary>The zombie is on a wall.</summary>
    public bool Clumb { get; private set; }

    /// <summary>Dead, or out of play after its leap off the level.</summary>
    public bool IsGone => _dead || _hasLeft;

    /// <summary>Leaping or falling off the level: a tween moves it, and its agent must stay off.</summary>
    protected bool IsFallingAway { get; private set; }

    /// <summary>Dead, or thrown as a rag doll: its root must not move on without its body.</summary>
    protected bool IsDown => _dead || _ragdoll is { IsLimp: true };

    protected bool TakesOrders => !IsGone && !IsDown && !gameDefeat && !IsFallingAway;

    /// <summary>Registers the zombie and hides it until it is released.</summary>
    /// <param name="action">Called at its death.</param>
    public void Init(bool clumb, Action action)
    {
        if (_dead)
            return;

        ZombieList.Required.RegisterZombie(this);
        Node.Active = false;
        Clumb = clumb;
        UpdateManager.AddTo(this);
        Anim.Speed = 1;
        die += action;
        born?.Invoke();
        OnEndInit?.Invoke();
    }

    public void StartZombie(float speed, float climbSpeed, int startTarget) =>
        InitZombie(speed, climbSpeed, startTarget);

    public abstract void BossBoom();

    /// <summary>Leaps towards a point and drops out of the level.</summary>
    public abstract void PlayGameOverAnimation(Vector3 target);

    /// <summary>Falls through the floor.</summary>
    public abstract void PlayFloatingAnimation();

    public abstract void DefiatGameAnimation();

    public virtual void Tick() { }

    public virtual void OnKillVictim() { }

    public virtual void StartMove(int startTarget) { }

    public virtual void MoveTo(Vector3 position)
    {
        if (!TakesOrders || Clumb || !CanSetTarget)
            return;

        Agent.Enabled = true;
        Agent.HeadFor(position);
    }

    public void SetClimb(bool climb)
    {
        Clumb = climb;
        if (climb)
            StartMove(PathControlller.LastPoint);
    }

    public void SetRagdoll(ZombieRagdoll ragdoll) => _ragdoll = ragdoll;

    public void StartJumpEvent() => OnStartJump?.Invoke();

    public void EndJumpEvent() => OnEndJump?.Invoke();

    public void SetJumpAnimation() => Anim.Fire("Jump");

    public void SetRunAnimation() => Anim.Fire("Move");

    /// <summary>
    /// Takes the zombie out of play without a kill. It stays on the level's list, so a homing rocket may still pick it.
    /// </summary>
    public void DieOnFoul()
    {
        if (IsGone)
            return;

        _hasLeft = true;
        OnDieToDestroy?.Invoke();
    }

    public void PlayDieSound()
    {
        if (IsBoss)
            return;

        if (ZombieDieAudioSource is null)
            Log.Error("Add zombieDieAudioSource");
        else if (!ZombieDieAudioSource.IsPlaying)
            ZombieDieAudioSource.Play();
    }

    public void PlayDieSoundAsPrefab()
    {
        if (IsBoss || DeathSoundPrefab is null)
            return;

        AudioService.Instance?.PlaySound(
            "zombieDeath", DeathSoundPrefab, DieSoundSeconds, MostDieSounds, Node, parent: null);
    }

    public void BossRoar() => PlayBossSound(BossAudioSource, "Add istochnik zvuka bossAudioSource!");

    public void SpawnFloatingTextUIRealization()
    {
        var killType =
            Time.Scale < 1 || dieType == EnumDamageType.Fall ? EnumAchievementsKill.MonsterKill : _lastDamage;
        UIGame.Instance?.SpawnFloatingText(Node.Position + Vector3.Up * KillTextHeight, killType);
    }

    protected abstract void InitZombie(float speed, float climbSpeed, int startTarget);

    /// <summary>The animator's class of a run speed: 0 a shamble, 1 a run, 2 a sprint.</summary>
    protected static float SpeedBand(float speed) => speed switch
    {
        <= 6 => 0,
        <= 11 => 1,
        _ => 2,
    };

    protected void PlayBossSound(Speaker? source, string complaint)
    {
        if (IsBoss)
            (source ?? throw new InvalidOperationException(complaint)).Play();
    }
}
