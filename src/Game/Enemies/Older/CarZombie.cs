namespace LastLift.Enemies;

/// <summary>
/// Chases a moving thing: first towards one of four points beside it, the faster the further behind it is.
/// </summary>
public sealed class CarZombie : PathZombie
{
    private const int FirstPoints = 4;
    private const float CatchUpPerUnit = 0.05f / 1.5f;

    private int _point;
    private Routine? _chase;

    /// <summary>The sideways range in which it starts.</summary>
    public float Min { get; init; }

    public float Max { get; init; }

    private NavAgent _agent => field ??= Node.Require<NavAgent>();

    public override void Init(int hp, float speed)
    {
        _point = Rng.Range(0, FirstPoints);
        base.Init(hp, speed + Rng.Range(0f, 3f));
        _agent.Speed = _speed;
        AddDieEvent(Dead);
        Node.LocalPosition = _pathToZombie._moveTrigger
            ? new Vector3(Rng.Range(Min, Max), 0, Rng.Range(-10f, 10f))
            : new Vector3(0, 0, Rng.Range(-30f, 0f));
        _chase = Run(StartMove());
    }

    public IEnumerator<Wait> StartMove()
    {
        yield return Wait.Until(() => _pathToZombie._moveTrigger);
        yield return Wait.Frame;
        SetOff(_agent);
        while (!_isDie)
        {
            var target = _pathToZombie.GetPathPosition(Node, ref _point, out var dis);
            _agent.Speed = _speed + dis * CatchUpPerUnit;
            _agent.HeadFor(target);
            yield return Wait.Seconds(1);
        }
    }

    public void Dead()
    {
        _chase?.Stop();
        _agent.Enabled = false;
    }
}
