namespace LastLift.Enemies;

/// <summary>Keeps its zombie after the first victim it has come near, then after the next when that one dies.</summary>
public sealed class ZombieTargetSetter : Behaviour
{
    private readonly List<VictimCopy> _closestVictims = [];
    private VictimCopy? _currentTarget;
    private Routine? _setTargetRoutine;

    /// <summary>Carries the point now chased, or null when no victim is left.</summary>
    public event Action<Node?>? CurrentTargetChange;

    public required Zombie Zombie { get; init; }

    /// <summary>The seconds between two aims.</summary>
    public float SetTargetFrequency { get; init; } = 0.2f;

    public void SetTarget(VictimCopy victim)
    {
        if (victim.IsDead)
            return;

        if (!_closestVictims.Contains(victim))
            _closestVictims.Add(victim);
        if (_currentTarget is null)
        {
            Chase(victim);
            _setTargetRoutine = Run(SetTargetCoroutine());
        }

        victim.Death += OnVictimDie;
    }

    protected override void OnCreated() => Node.LocalPosition = Vector3.Zero;

    private void Chase(VictimCopy? victim)
    {
        _currentTarget = victim;
        CurrentTargetChange?.Invoke(victim?.ZombieMovementPoint);
    }

    private IEnumerator<Wait> SetTargetCoroutine()
    {
        while (!Zombie.IsGone && _currentTarget is not null)
        {
            Zombie.MoveTo(_currentTarget.ZombieMovementPoint.Position);
            yield return Wait.Seconds(SetTargetFrequency);
        }
    }

    private void OnVictimDie(VictimCopy victim)
    {
        _closestVictims.Remove(victim);
        victim.Death -= OnVictimDie;
        Chase(_closestVictims.Find(static other => !other.IsDead));
        if (_currentTarget is not null)
        {
            _currentTarget.Death += OnVictimDie;
            return;
        }

        _setTargetRoutine?.Stop();
        Zombie.MoveTo(PathControlller.Required.GetLastPoint().Position);
    }
}
