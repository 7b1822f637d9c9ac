namespace LastLift.Combat;

/// <summary>A lift that rides to its stop as the scene opens, and starts the level when it gets there.</summary>
public sealed class SkyscrapperElevator : Behaviour, IStartTriger
{
    public event Action<bool>? StartTriger;

    public required Node MoveTo { get; init; }
    public float Duration { get; init; } = 10;

    public void MovElevator() => Node.MoveTo(MoveTo.Position, Duration).Eased(Ease.Linear).WhenDone(Ready);

    public void Ready() => StartTriger?.Invoke(true);

    protected override void OnStarted() => MovElevator();
}
