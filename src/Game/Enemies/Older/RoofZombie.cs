namespace LastLift.Enemies;

/// <summary>Comes out of its parent's doorway in its own time and runs to the target on the navigation mesh.</summary>
public sealed class RoofZombie : PathZombie
{
    private const float LongestWait = 10;

    private NavAgent _agent => field ??= Node.Require<NavAgent>();

    public override void Init(int hp, float speed)
    {
        base.Init(hp, speed + Rng.Range(0f, 5f));
        _agent.Speed = _speed;
        Node.LocalPosition = Vector3.Zero;
        AddDieEvent(Dead);
        Run(StartMove());
    }

    public IEnumerator<Wait> StartMove()
    {
        yield return Wait.Until(() => _pathToZombie._moveTrigger);
        yield return Wait.Seconds(Rng.Range(0, LongestWait));
        if (_isDie)
            yield break;

        SetOff(_agent);
        _agent.HeadFor(Target);
    }

    public void Dead() => _agent.Enabled = false;
}
