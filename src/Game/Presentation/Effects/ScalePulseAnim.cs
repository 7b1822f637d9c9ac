namespace LastLift.Presentation;

/// <summary>Swells and shrinks its node for ever, to draw the eye.</summary>
public sealed class ScalePulseAnim : Behaviour
{
    public Ease Ease { get; init; } = Ease.InOutSine;
    public float Duration { get; init; } = 1;

    protected override void OnStarted() =>
        Node.ScaleTo(new Vector3(1.1f, 1.1f, 1), Duration).Eased(Ease).Looped(Tween.Forever, backAndForth: true);
}
