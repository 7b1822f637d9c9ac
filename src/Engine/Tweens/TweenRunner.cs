namespace LastLift.Engine;

/// <summary>Moves every playing tween on, once a frame.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> _tweens = [];

    public void Add(Tween tween) => _tweens.Add(tween);

    public void StopAll(Node target)
    {
        foreach (var tween in _tweens)
        {
            if (tween.Target == target)
                tween.Stop();
        }
    }

    // A tween made by another's callback lies beyond the count, and begins in the next frame.
    public void Advance()
    {
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            var tween = _tweens[i];
            try
            {
                if (tween.IsPlaying && !tween.InSequence)
                    tween.Advance(tween.InRealTime ? Time.RealDelta : Time.Delta);
            }
            catch (Exception error)
            {
                tween.Stop();
                Log.Error($"A tween of {tween.Target}: {error}");
            }
        }

        _tweens.RemoveAll(static tween => !tween.IsPlaying || tween.InSequence);
    }
}
