namespace LastLift.Engine;

/// <summary>
/// Tweens and pauses in a row. Its own clock drives them all; it can repeat, but not play backwards.
/// </summary>
public sealed class TweenSequence(Node target) : Tween(target, 0, null)
{
    private readonly List<(float Start, Tween Tween)> _steps = [];
    private int _lap;

    /// <summary>Plays after everything so far.</summary>
    public TweenSequence Then(Tween tween) => At(Seconds, tween);

    public TweenSequence Pause(float seconds) => Then(new Tween(Target, seconds, null));

    public TweenSequence At(float start, Tween tween)
    {
        tween.InSequence = true;
        _steps.Add((start, tween));
        Seconds = Math.Max(Seconds, start + tween.TotalSeconds);
        return this;
    }

    private protected override void Show(int lap, float share)
    {
        for (; _lap < lap; _lap++)
        {
            SeekSteps(Seconds);
            foreach (var step in _steps)
                step.Tween.Rewind();
        }

        SeekSteps(share * Seconds);
    }

    private void SeekSteps(float time)
    {
        foreach (var (start, tween) in _steps)
        {
            if (!IsOver && tween.IsPlaying)
                tween.Seek(time - start);
        }
    }
}
