/*
 * Takes the zombie off its agent, flies it at a victim frame by frame and then returns it to the
 * path. _isJumping spans the whole sequence and blocks a second jump, while _jumpCoroutine covers
 * the flight and makes Run refuse orders. StartEatVrictim therefore has to clear the coroutine
 * before OnJumpEnd calls Run.
 */
namespace LastLift.Enemies;

// The clips pace a jump: they raise JumpOnTarget at take-off, StartEatVrictim on landing and OnJumpEnd after the meal.
public sealed partial class NewRoofZombie
{
    private const float TrajectoryRate = 0.9f;

    private static readonly int JumpOnVictimKey = Animator.IdOf("JumpOnVictim");
    private static readonly int JumpEnd = Animator.IdOf("JumpEnd");

    private Node? _jumpTarget;
    private Routine? _jumpCoroutine;

    public float MinJumpDistance { get; init; } = 0.05f;
    public float JumpSpeed { get; init; } = 1;
    public Vector3 JumpTargetOffset { get; init; } = new(0, -0.5f, 0);

    /// <summary>The height above the target over time; at 0 the height is left alone.</summary>
    public Curve JumpTrajectory { get; init; } = new((0, 0));

    public void StartJumpOnTarget(Node? target)
    {
        if (target is null || _isJumping || Clumb || !TakesOrders)
            return;

        _isJumping = true;
        Agent.Enabled = false;
        Anim.Fire(JumpOnVictimKey);
        _jumpTarget = target;
    }

    public void JumpOnTarget()
    {
        if (_jumpTarget is null)
            return;

        _jumpCoroutine = Run(Jump(_jumpTarget));
        StartJumpEvent();
    }

    public void StartEatVrictim()
    {
        EndJumpEvent();
        StopJumpRoutine();
    }

    public void OnJumpEnd()
    {
        _isJumping = false;
        Run(PathControlller.LastPoint);
    }

    public override void OnKillVictim() => StartBitingTarget();

    public void StopJumpCoroutine() => StartBitingTarget();

    private IEnumerator<Wait> Jump(Node target)
    {
        Agent.Enabled = false;
        var start = Time.Now;
        // Squares are compared, so 0.05 means 0.0025 here. The distance is to the target itself,
        // not to the offset landing point.
        while (Vector3.DistanceSquared(Node.Position, target.Position) > MinJumpDistance * MinJumpDistance)
        {
            FlyTowards(target.Position + JumpTargetOffset, (Time.Now - start) * TrajectoryRate);
            yield return Wait.Frame;
        }

        StartBitingTarget();
    }

    private void FlyTowards(Vector3 landing, float t)
    {
        var position = Node.Position;
        Node.LookAt(landing with { Y = position.Y });
        position = position.Approach(landing with { Y = position.Y }, JumpSpeed * Time.Delta);
        // The height step is per frame and grows with time: after 0.5 seconds t is 0.45 and the
        // limit is 9.1.
        if (JumpTrajectory.At(t) is var height and not 0)
            position.Y = Scalar.Approach(position.Y, landing.Y + height, t * 20 + 0.1f);
        Node.Position = position;
    }

    private void StartBitingTarget()
    {
        // Without this test, a kill made on foot would fire the jump's end clip.
        if (_isJumping)
            Anim.Fire(JumpEnd);
    }

    private void StopJumpRoutine()
    {
        _jumpCoroutine?.Stop();
        _jumpCoroutine = null;
    }

    private void OnStartCutscene()
    {
        StartBitingTarget();
        // Set after the call above, so only real jumpers fire JumpEnd; the flag then keeps the
        // others from starting a jump.
        _isJumping = true;
    }
}
