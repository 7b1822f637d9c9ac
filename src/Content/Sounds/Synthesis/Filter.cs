/*
 * Filters one sample at a time: Tune sets the coefficients, and Pass uses them while carrying its
 * state onward, so retuning midway keeps the sound continuous.
 */
namespace LastLift.Content;

/// <summary>A two-pole state-variable filter that stays stable while its cutoff is swept.</summary>
internal struct Filter
{
    /// <summary>
    /// The tangent in Tune shoots up towards half the sample rate, so the cutoff stops short of it.
    /// </summary>
    private const float HighestCutoff = SoundClip.SampleRate * 0.45f;

    private float _gain, _damping, _scale;
    private float _band, _low;

    public void Tune(float hertz, float resonance)
    {
        _gain = MathF.Tan(MathF.PI * MathF.Min(hertz, HighestCutoff) / SoundClip.SampleRate);
        _damping = 1 / resonance;
        _scale = 1 / (1 + _gain * (_gain + _damping));
    }

    public float Pass(float input, FilterKind kind)
    {
        var band = _scale * (_band + _gain * (input - _low));
        var low = _low + _gain * band;
        _band = 2 * band - _band;
        _low = 2 * low - _low;

        // Scaling the band by the damping keeps its peak at one whatever the resonance.
        return kind switch
        {
            FilterKind.Low => low,
            FilterKind.Band => band * _damping,
            _ => input - _damping * band - low,
        };
    }
}
