namespace LastLift.Combat;

/// <summary>Dips its node once and brings it back.</summary>
public sealed class Mover : Behaviour
{
    private Vector3 _startPositionY;
    private Tween? _dipTween;

    public Vector3 Adder { get; init; } = new(0, -30, 0);

    /// <summary>Seconds for each leg.</summary>
    public float TimeToDown { get; init; } = 1.5f;

    /// <summary>Holds the dip; the way back cannot be held.</summary>
    public void Pause() => _dipTween?.IsPaused = true;

    public void Play() => _dipTween?.IsPaused = false;

    protected override void OnStarted()
    {
        _startPositionY = Node.LocalPosition;
        _dipTween = Node.MoveLocallyTo(_startPositionY + Adder, TimeToDown)
            .Eased(Ease.Linear)
            .WhenDone(() => Node.MoveLocallyTo(_startPositionY, TimeToDown));
    }
}
