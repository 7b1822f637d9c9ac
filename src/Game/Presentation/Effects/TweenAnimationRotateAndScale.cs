/*
 * Runs up to two independent tweens, one for scale and one for rotation, each switched on by its
 * own flag. Play stops earlier tweens, puts the node at its start values and keeps the new tweens
 * in fields so that Stop can reach them. With PlayOnStart the effect begins afresh at each
 * enabling, and disabling stops it.
 */
namespace LastLift.Presentation;

public enum TweenLoop
{
    Restart,
    Yoyo,
}

public enum TweenTurn
{
    ShortestArc,
    FullAngle,
}

/// <summary>Grows and turns its node by set amounts, once or in a loop.</summary>
public sealed class TweenAnimationRotateAndScale : Behaviour
{
    private Tween? sequenceScale;
    private Tween? sequenceRotate;

    public bool PlayOnStart { get; init; }
    public Ease Ease { get; init; } = Ease.Linear;
    public float Duration { get; init; } = 1;
    public bool IsLoop { get; init; }
    public TweenLoop LoopType { get; init; } = TweenLoop.Yoyo;
    public bool IsScale { get; init; }
    public Vector3 StartScale { get; init; }

    /// <summary>Added to <see cref="StartScale"/>.</summary>
    public Vector3 EndScale { get; init; }

    public bool IsRotate { get; init; }
    public Quaternion StartRotate { get; init; } = Quaternion.Identity;

    /// <summary>Angles added to <see cref="StartRotate"/>.</summary>
    public Vector3 EndRotate { get; init; }

    public TweenTurn RotateMode { get; init; } = TweenTurn.FullAngle;

    public void Play()
    {
        Stop();
        if (IsScale)
        {
            Node.LocalScale = StartScale;
            // The target is a sum: a start of 1 and an EndScale of 0.5 grow to 1.5, not to 0.5.
            sequenceScale = Timed(Node.ScaleTo(StartScale + EndScale, Duration));
        }

        if (IsRotate)
        {
            Node.Rotation = StartRotate;
            // TurnTo knows only the final rotation, where 360 degrees equals no turn; TurnBy
            // receives the angles themselves.
            sequenceRotate = Timed(RotateMode == TweenTurn.FullAngle
                ? Node.TurnBy(EndRotate, Duration)
                : Node.TurnTo(StartRotate * Quaternion.FromAngles(EndRotate), Duration));
        }
    }

    public void Stop()
    {
        sequenceScale?.Stop();
        sequenceRotate?.Stop();
    }

    protected override void OnEnabled()
    {
        if (PlayOnStart)
            Play();
    }

    protected override void OnDisabled() => Stop();

    private Tween Timed(Tween tween) =>
        tween.Eased(Ease).Looped(IsLoop ? Tween.Forever : 1, backAndForth: LoopType == TweenLoop.Yoyo);
}
