namespace LastLift.Engine;

/// <summary>Moves the emitters that have something to do; an idle one costs nothing.</summary>
internal sealed class ParticleRunner(int seed)
{
    private readonly List<ParticleEmitter> _live = [];

    /// <summary>Apart from the game's dice, so that a prettier effect does not change how a level plays out.</summary>
    public Dice Dice { get; } = new(~seed);

    public ListView<ParticleEmitter> Live => new(_live);

    public void List(ParticleEmitter emitter)
    {
        if (!emitter.IsListed)
            _live.Add(emitter);
        emitter.IsListed = true;
    }

    // By index: what a particle strikes may answer with an effect of its own.
    public void Advance()
    {
        for (var i = 0; i < _live.Count; i++)
        {
            var seconds = _live[i].Unscaled ? Time.RealDelta : Time.Delta;
            if (seconds > 0)
                _live[i].Advance(seconds);
        }

        _live.RemoveAll(static emitter => !(emitter.IsListed = emitter.IsPlaying));
    }
}
