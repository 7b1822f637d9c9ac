/*
 * Keeps a placed zombie visible and idling until MoveZombi or Run sends it along the level's path.
 * OnStarted readies it without waiting for a wave, then hooks the head and body hits that carry
 * damage into the base class. Run marks the change from idling to moving in _isMoving, and MoveTo
 * ignores orders until then. At the end of a level it plays an animation in place, leaps at a
 * target or falls through the floor.
 */
namespace LastLift.Enemies;

/// <summary>A zombie that stands in plain view from the start of a level until something wakes it.</summary>
public sealed class IdleZombie : Zombie
{
    private const float LeapToRemovalSeconds = 4;

    private ZombieHead head = null!;
    private DamageTriger body = null!;
    private bool _isMoving;

    /// <summary>
    /// These numbers go to the animator as IdleInt, so their order matters: Default is 1 and
    /// Idle6PowerUp is 6.
    /// </summary>
    public enum IdleStyle
    {
        /// <summary>Any of the first five, at random.</summary>
        Default = 1,
        Idle2,
        Idle3,
        Idle4,
        Idle5,
        Idle6PowerUp,
    }

    public required ZombieHead Head { get => head; init => head = value; }
    public required DamageTriger Body { get => body; init => body = value; }
    public float Speed { get; init; }
    public IdleStyle Style { get; init; } = IdleStyle.Default;
    public float TimeOutToMove { get; init; } = 1;
    public int StartTarget { get; init; } = PathControlller.LastPoint;

    /// <summary>
    /// Call this before OnStarted, which hooks the hits; a head set later gets no handler.
    /// </summary>
    public void SetHead(ZombieHead head) => this.head = head;

    public void SetBody(DamageTriger body) => this.body = body;

    /// <summary>Wakes the zombie, which sets off after <see cref="TimeOutToMove"/>.</summary>
    public void MoveZombi() => _ = Wake();

    /// <summary>Runs to a point of the level's path.</summary>
    public void Run(int Target)
    {
        if (!TakesOrders)
            return;

        _isMoving = true;
        Anim.SetNumber("Speed", SpeedBand(Speed));
        SetRunAnimation();
        Agent.Enabled = true;
        Agent.PutAt(Node.Position);
        Agent.HeadFor(PathControlller.Required.getPoint(Target).Position);
    }

    public override void MoveTo(Vector3 position)
    {
        // An idling zombie ignores the chase, so an order to move cannot wake it.
        if (_isMoving && TakesOrders)
            Agent.HeadFor(position);
    }

    public override void BossBoom() { }

    public override void PlayGameOverAnimation(Vector3 target) => _ = LeapAway(target);

    public override void PlayFloatingAnimation()
    {
        // Hits are unhooked first, so the falling body takes no more damage through head or body.
        Dead();
        FallThroughFloor(alongZ: -5);
    }

    public override void DefiatGameAnimation()
    {
        gameDefeat = true;
        Agent.Enabled = false;
        Anim.Fire("GameOver");
    }

    protected override void OnStarted()
    {
        // The death callback is empty because no wave waits for this zombie.
        Init(clumb: false, Act);
        InitZombie(Speed, 0, PathControlller.Required.curentPoint);
        head.Hit += headHit;
        body.Hit += Damage;
        GameManager.Instance?.GameEnded += DefiatGameAnimation;
    }

    protected override void OnDestroyed()
    {
        // The leap off the level ends by removing this component, and a rocket must not home on what is gone.
        ZombieList.Instance?.RemoveZombie(this);
        UpdateManager.RemoveFrom(this);
        GameManager.Instance?.GameEnded -= DefiatGameAnimation;
    }

    protected override void InitZombie(float speed, float climbSpeed, int startTarget)
    {
        if (_dead || gameDefeat)
            return;

        Node.Active = true;
        // The upper bound is exclusive, so Default draws 1 to 5 and Idle6PowerUp shows only when
        // it is set.
        Anim.SetInt("IdleInt", Style == IdleStyle.Default ? Rng.Range(1, (int)IdleStyle.Idle5 + 1) : (int)Style);
        Anim.Fire("Idle");
        Anim.SetNumber("JumpVariant", 0);
        Anim.SetNumber("StyleRun", 0);
    }

    private static void Act() { }

    private void headHit(float damage, EnumDamageType damageType, float chanceToCriticalHit, Vector3 pos) =>
        TakeHeadHit(damage, damageType, chanceToCriticalHit, pos, announce: true);

    /// <summary>
    /// Cuts off agent and hits without setting _dead or raising a death event.
    /// </summary>
    private void Dead()
    {
        Agent.Enabled = false;
        head.Hit -= headHit;
        body.Hit -= Damage;
    }

    private async Job Wake()
    {
        await Delay(TimeOutToMove);
        Run(StartTarget);
    }

    private async Job LeapAway(Vector3 target)
    {
        await Delay(LeapDelay);
        // The zombie may have died or begun to fall during the delay.
        if (IsGone || IsFallingAway)
            return;

        LeapAt(target);
        await Delay(LeapToRemovalSeconds);
        // One shot in mid-leap has already gone through Die and must not end a second time.
        if (_dead)
            return;

        DieOnFoul();
        Remove();
    }
}
