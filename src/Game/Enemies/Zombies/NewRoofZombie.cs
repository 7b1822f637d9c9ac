/*
 * Carries a zombie from its release to its death or its leap off the level. InitZombie settles
 * speed and style, hooks the hits and starts MoveOff, which climbs and vaults if Clumb is set and
 * then calls Run to put the agent on the path. Head and body hits feed the base class's damage,
 * whose OnDie calls Dead here to stop the agent, the jump and the hooks. Climb and jump move the
 * node themselves, so both switch the agent off first.
 */
namespace LastLift.Enemies;

/// <summary>The zombie of the waves: it climbs a wall, runs the level's path and leaps at victims.</summary>
public sealed partial class NewRoofZombie : Zombie
{
    private const float VaultSeconds = 1;
    private const float VaultCreepSpeed = 1 / 50f;
    private const float LiveShotSeconds = 2;
    private const float LeapToGoneSeconds = 3;

    private float speed;
    private float climbSpeed;
    private float animSpeed;
    private RunStyle style;
    private ZombieHead head = null!;
    private DamageTriger body = null!;
    private bool _liveShotShow;
    private CutsceneStarter? _cutsceneStarter;

    /// <summary>
    /// The position is the StyleRun number sent to the animator, from Default 0 to Big 4, so a
    /// style inserted in between shifts those after it.
    /// </summary>
    public enum RunStyle
    {
        Default,
        Fat,
        Boss,
        SecondRun,
        Big,
    }

    /// <summary>The zombie is over the edge and about to run.</summary>
    public event Action? EndClimb;

    public required ZombieHead Head { get => head; init => head = value; }
    public required DamageTriger Body { get => body; init => body = value; }
    public float Speed { get => speed; init => speed = value; }
    public float ClimbSpeed { get => climbSpeed; init => climbSpeed = value; }
    public float AnimSpeed { get => animSpeed; init => animSpeed = value; }
    public RunStyle Style { get => style; init => style = value; }
    public bool CanSetRandomStyle { get; init; } = true;

    /// <summary>The wave's speed replaces <see cref="Speed"/>.</summary>
    public bool OvverrideSpeed { get; init; } = true;

    /// <summary>
    /// Die raises OnDie before it picks a death clip, so a zombie that is meant to play one needs
    /// this set to false.
    /// </summary>
    public bool NeedToDisableAnimatorOnDie { get; init; } = true;

    public void SetHead(ZombieHead head) => this.head = head;

    public void SetBody(DamageTriger body) => this.body = body;

    public void SetRandomRunAnimation()
    {
        // Only the two plain runs are tossed for; Fat, Boss and Big keep their style, as does
        // SecondRun when CanSetRandomStyle is false.
        if (style == RunStyle.Default || (style == RunStyle.SecondRun && CanSetRandomStyle))
            style = Rng.Value > 0.5f ? RunStyle.SecondRun : RunStyle.Default;
    }

    public override void StartMove(int startTarget) => _ = MoveOff(startTarget);

    /// <summary>Runs to a point of the level's path.</summary>
    public void Run(int Target)
    {
        // A path trigger may reach down a wall or into a leap, where the agent would snatch the zombie away.
        if (!TakesOrders || Clumb || _jumpCoroutine is not null)
            return;

        var destination = PathControlller.Required.getPoint(Target).Position;
        // The climb and the jump move the node without the agent, so it is restarted and put where
        // the body now stands before it gets a destination.
        Agent.Enabled = false;
        Agent.Enabled = true;
        Agent.PutAt(Node.Position);
        Agent.HeadFor(destination);
    }

    /// <summary>Stops to roar.</summary>
    public void StopMove(float time) => _ = Roar(time);

    public void LookAtToMainCamera() =>
        Node.LookAt(MainCameraReference.Required.MainCamera.Node.Position with { Y = Node.Position.Y });

    public override void BossBoom() => PlayBossSound(BossBoomAudioSource, "Add istochnik zvuka bossBoomAudioSource!");

    public override void PlayGameOverAnimation(Vector3 target) => _ = LeapAway(target);

    public override void PlayFloatingAnimation()
    {
        BossBoom();
        FallThroughFloor(alongZ: style == RunStyle.Boss ? 15 : 5);
    }

    public override void DefiatGameAnimation()
    {
        Agent.Enabled = false;
        gameDefeat = true;
        Anim.Fire("GameOver");
    }

    protected override void InitZombie(float speed, float climbSpeed, int startTarget)
    {
        if (IsGone)
            return;

        // Zero means keep the zombie's own value. With an own speed of 3, a wave speed of 0 leaves
        // 3, and 5 replaces it only if OvverrideSpeed is set; the climb speed ignores that switch.
        if (speed != 0 && OvverrideSpeed)
            this.speed = speed;
        if (climbSpeed != 0)
            this.climbSpeed = climbSpeed;

        Hook();
        Agent.Enabled = false;
        Agent.Speed = this.speed;
        Node.Active = true;
        changeSpeedStyle();
        Anim.Speed = 1;
        Anim.SetFlag("Clumb", Clumb);
        Anim.SetNumber("StyleRun", (int)style);
        Anim.SetNumber("JumpVariant", 0);
        StartMove(startTarget);
    }

    protected override void OnDestroyed() => DisableObject();

    // A spawn point that is started twice releases its zombies twice; each hit must still count once.
    private void Hook()
    {
        // Removing a handler that is not attached does nothing, so this also works on the first
        // release.
        Unhook();
        OnDie += Dead;
        head.Hit += headHit;
        body.Hit += Damage;
        body.Explod += bodyExplod;
        // The old starter is released first, since Instance may be another one by now.
        _cutsceneStarter?.StartCutscene -= OnStartCutscene;
        _cutsceneStarter = CutsceneStarter.Instance;
        _cutsceneStarter?.StartCutscene += OnStartCutscene;
    }

    /// <summary>
    /// Leaves the cutscene handler attached; DisableObject removes that one.
    /// </summary>
    private void Unhook()
    {
        OnDie -= Dead;
        head.Hit -= headHit;
        body.Hit -= Damage;
        body.Explod -= bodyExplod;
    }

    private void changeSpeedStyle()
    {
        // Big and Boss keep the AnimSpeed they were given, while the others take theirs from the
        // running speed.
        if (style is not (RunStyle.Big or RunStyle.Boss))
            animSpeed = SpeedBand(speed);
        Anim.SetNumber("Speed", animSpeed);
    }

    private async Job MoveOff(int startTarget)
    {
        if (Clumb)
        {
            Agent.Enabled = false;
            Anim.SetFlag("Clumb", true);
            // Clumb is cleared from outside this loop, which ends the climb. Each pass adds one
            // step's share, so a climbSpeed of 2 rises 2 units a second.
            while (Clumb && !IsDown)
            {
                Node.Position += Node.Up * (climbSpeed * Time.Step);
                await Delay(Wait.Step);
            }

            // One that went down on the wall must not vault or run.
            if (IsDown)
                return;

            Anim.SetFlag("Clumb", false);
            for (var vaulted = 0f; vaulted < VaultSeconds; vaulted += Time.Step)
            {
                // Over the one second of the vault this creeps forward only about 0.02 units.
                Node.Position += Node.Forward * (VaultCreepSpeed * Time.Step);
                await Delay(Wait.Step);
            }

            EndClimb?.Invoke();
        }

        // A zombie that does not climb comes straight here, without raising EndClimb.
        Run(startTarget);
    }

    private void headHit(float damage, EnumDamageType damageType, float chanceToCriticalHit, Vector3 pos) =>
        TakeHeadHit(damage, damageType, chanceToCriticalHit, pos, announce: style != RunStyle.Boss);

    private void bodyExplod(float damage, EnumDamageType damageType)
    {
        if (style == RunStyle.Boss)
            _ = LiveShot();
        // The event carries no position, so zero stands in for the point of the blast.
        Exploding(damage, damageType, Vector3.Zero);
    }

    private async Job LiveShot()
    {
        Agent.Speed = 0;
        // A blast during the clip stops the agent again but starts no second timer: with blasts at
        // 0 and 1.5 seconds, the speed returns at 2.
        if (_liveShotShow)
            return;

        _liveShotShow = true;
        Anim.Fire("LiveShot");
        await Delay(LiveShotSeconds);
        _liveShotShow = false;
        Agent.Speed = speed;
    }

    private async Job Roar(float seconds)
    {
        Anim.SetNumber("Speed", 0);
        Agent.Speed = 0;
        Anim.Fire("Krick");
        await Delay(seconds);
        Anim.SetNumber("Speed", animSpeed);
        // Restored from the field, because with overlapping roars the agent's own value would
        // already be 0.
        Agent.Speed = speed;
        SetRunAnimation();
    }

    private async Job LeapAway(Vector3 target)
    {
        await Delay(LeapDelay);
        if (IsGone || IsFallingAway)
            return;

        LeapAt(target);
        await Delay(LeapToGoneSeconds);
        // One shot during the leap has already been through Dead by way of OnDie.
        if (_dead)
            return;

        // Called directly, since this way of leaving has not raised OnDie.
        Dead();
        DieOnFoul();
        DisableObject();
    }

    private void Dead()
    {
        // Die sets dieType before it raises OnDie, so the test sees the kind of this death.
        if (dieType != EnumDamageType.Fall)
            BossBoom();
        Agent.Enabled = false;
        if (NeedToDisableAnimatorOnDie)
            Anim.Enabled = false;
        StopJumpRoutine();
        EndJumpEvent();
        Unhook();
    }

    /// <summary>
    /// Can run twice, after a leap and again on destruction; both steps tolerate that.
    /// </summary>
    private void DisableObject()
    {
        _cutsceneStarter?.StartCutscene -= OnStartCutscene;
        StopJumpRoutine();
    }
}
