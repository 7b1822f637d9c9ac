/*
 * Pairs each movement order for one survivor with an animator trigger, from waiting through the
 * run to the jump aboard. Init stores the helicopter and calls StartMove, which wakes the agent,
 * stands the body up, picks an animation and, with RunNavMesh set, heads for the path's current
 * point. Later orders come through moveNewtarget, StopMoving, ContinueMoving and SetSpeed.
 * JumpTrigeret takes movement away from the agent and gives it to a timed move, and _hasJumped
 * keeps moveNewtarget from switching the agent back on.
 */
namespace LastLift.Enemies;

/// <summary>
/// A survivor: runs the level's path to the helicopter, and dies of a zombie's touch or a stray shot.
/// </summary>
public sealed partial class VictimCopy : Behaviour
{
    private const string IdleKey = "Idle";
    private const string RunKey = "Run";
    private const float MostRunOffset = 0.9f;
    private const float RunAnimationSeconds = 10;
    private const float Scatter = 2;
    private const float JumpSeconds = 1;

    private Animator _animator = null!;
    private Body[] _ragdoll = [];
    private Speaker? audio;
    private Node? _helicopter;
    private bool _hasJumped;
    private GameManager? _gameManager;

    /// <summary>The victim has reached the finish.</summary>
    public event Action<bool>? WinTrigger;

    public required NavAgent Agent { get; init; }
    public required Animator CachedAnimator { get => _animator; init => _animator = value; }
    public required Body[] RagdollRigidbodies { get => _ragdoll; init => _ragdoll = value; }
    public required Node Hips { get; init; }

    /// <summary>What chasing zombies aim for.</summary>
    public required Node ZombieMovementPoint { get; init; }

    /// <summary>Runs on the spot for ten seconds and then freezes, instead of idling.</summary>
    public bool RunAnimation { get; init; }

    public bool RunNavMesh { get; init; }

    /// <summary>Before the start it shows <see cref="IdleFearVariant"/>: 1 waving, 2 fear, 3 yelling, 4 idle.</summary>
    public bool IdleFear { get; init; }

    public int IdleFearVariant { get; init; } = 1;
    public int AnimationVariantsMin { get; init; }
    public int AnimationVariantsMax { get; init; }
    public Node[] SkinVariants { get; init; } = [];

    /// <summary>Safe from zombies, though not from the player.</summary>
    public bool isFinishid { get; set; }

    /// <summary>
    /// A variant outside 1 to 4 gives null, and OnStarted then fires no trigger.
    /// </summary>
    private string? FearTrigger => IdleFearVariant switch
    {
        1 => "Waving",
        2 => "Fear",
        3 => "Yelling",
        4 => "idle",
        _ => null,
    };

    public VictimCopy Init(Node? helicopter)
    {
        _helicopter = helicopter;
        StartMove();
        return this;
    }

    public void StartMove()
    {
        // Shot during the countdown: the start must not stand the body up again.
        if (isDead)
            return;

        Agent.Enabled = true;
        TurnOffRagdoll();
        audio = Get<Speaker>();
        NewAnimationVariant();
        if (RunNavMesh)
            RunOnNavMesh();
    }

    public void NewAnimationVariant()
    {
        if (RunAnimation)
        {
            StartRunningOutOfStep();
            CallLater(StopAnim, RunAnimationSeconds);
        }
        else
        {
            // The + 1 makes the maximum inclusive: 0 and 2 draw 0, 1 or 2.
            _animator.SetInt("AnimationVariant", Rng.Range(AnimationVariantsMin, AnimationVariantsMax + 1));
        }
    }

    public void moveNewtarget(Node position)
    {
        if (isDead)
            return;

        _animator.Fire(RunKey);
        // The body must be standing again before the agent moves it.
        TurnOffRagdoll();
        // One that is in the air or aboard keeps its agent off.
        if (!Agent.HasPath && !_hasJumped)
        {
            Agent.Enabled = false;
            Agent.Enabled = true;
            Agent.PutAt(Node.Position);
        }

        // Off the floor the order is dropped, and nothing here repeats it.
        if (Agent.IsOnFloor)
            Agent.HeadFor(position.Position);
    }

    public void StopMoving()
    {
        // No destination is touched here, so ContinueMoving only has to lift the halt.
        Agent.IsHalted = true;
        _animator.Fire(IdleKey);
    }

    public void ContinueMoving()
    {
        Agent.IsHalted = false;
        _animator.Fire(RunKey);
    }

    public void SetSpeed(float speed)
    {
        Agent.Speed = speed;
        // A negative speed reaches the agent but leaves the animation alone; 0 waves and 3 runs.
        if (speed >= 0)
            _animator.Fire(speed == 0 ? "Waving" : RunKey);
    }

    public void JumpTrigeret(Vector3 target)
    {
        _hasJumped = true;
        // With the agent left on, it would pull against the timed move below.
        Agent.Enabled = false;
        _animator.Fire("Jump");
        // The sideways draw keeps jumpers from landing on one spot: 1.5 lands 1.5 to the right of
        // the target.
        Node.MoveTo(target + Vector3.Right * Rng.Range(-Scatter, Scatter), JumpSeconds);
    }

    public void setParentHelicopter()
    {
        // Keeping the world pose stops the survivor from snapping to another place as it boards.
        if (_helicopter is not null)
            Node.SetParent(_helicopter, keepWorldPose: true);
        isFinishid = true;
    }

    public void FinishTriggered()
    {
        // Subscribers run before the flag is set, so unless the survivor has boarded already they
        // still read isFinishid as false.
        WinTrigger?.Invoke(true);
        isFinishid = true;
    }

    public void NewRandomSkin()
    {
        var chosen = Rng.Range(0, SkinVariants.Length);
        for (var i = 0; i < SkinVariants.Length; i++)
            SkinVariants[i].Active = i == chosen;
    }

    /// <summary>
    /// Both are swapped together so that later triggers and ragdoll calls reach the same skin;
    /// triggers already fired on the old animator are not repeated.
    /// </summary>
    public void SetVictimSkin(RandomVictim choosedSkin) =>
        (_animator, _ragdoll) = (choosedSkin.Animator, choosedSkin.Ragdoll);

    protected override void OnStarted()
    {
        if (IdleFear && FearTrigger is { } trigger)
            _animator.Fire(trigger);
        _animator.SetNumber("JumpVariant", 0);
        // The instance is kept so that OnDestroyed unsubscribes from the same one, even if
        // GameManager.Instance has changed by then.
        _gameManager = GameManager.Instance;
        _gameManager?.GameEnded += StopScream;
    }

    protected override void OnDestroyed()
    {
        _gameManager?.GameEnded -= StopScream;
    }

    private void RunOnNavMesh()
    {
        StartRunningOutOfStep();
        Agent.PutAt(Node.Position);
        // Each axis is drawn separately, so runners spread over a square 4 wide instead of meeting
        // at one point.
        var aside = new Vector3(Rng.Range(-Scatter, Scatter), 0, Rng.Range(-Scatter, Scatter));
        Agent.HeadFor(PathControlller.Required.GetCurentPoint().Position + aside);
    }

    private void StartRunningOutOfStep()
    {
        // A random offset from 0 to 0.9 keeps a crowd from running in step.
        _animator.SetNumber("Offset", Rng.Range(0, MostRunOffset));
        _animator.Fire(RunKey);
    }

    private void StopAnim() => _animator.Enabled = false;

    private void StopScream() => audio?.Stop();
}
