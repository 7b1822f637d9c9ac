/*
 * Renders a tone sample by sample: an oscillator feeds the mouth and filter, then the drive, and
 * the envelope and level scale the result. Retune refreshes the slowly moving values every 16
 * samples, and the other methods read them from fields. Phases, filters and noise carry over
 * between samples, so an instance serves for one Render. The tone's start is ignored here; Recipe
 * places the samples in the mix.
 */
namespace LastLift.Content;

/// <summary>Turns one tone into samples.</summary>
internal sealed class ToneRenderer(Tone tone, uint noiseSeed)
{
    // Sweeps are dear to work out and move too slowly to be heard stepping at this interval.
    private const int SamplesPerRetune = 16;
    private const float SecondsPerSample = 1f / SoundClip.SampleRate;
    private const float DecaySteepness = 5;
    private const float MouthResonance = 6;

    /// <summary>
    /// The lowest bit is set because the shifts in Noise could never leave zero.
    /// </summary>
    private uint _noise = noiseSeed | 1;
    private float _phase, _clangPhase, _step, _clangDepth, _decay;
    /// <summary>
    /// These must not be readonly, or Pass would update a copy and lose the filter's state.
    /// </summary>
    private Filter _filter, _lowMouth, _highMouth;

    public float[] Render()
    {
        var samples = new float[(int)(tone.Seconds * SoundClip.SampleRate)];
        for (var i = 0; i < samples.Length; i++)
        {
            var time = i * SecondsPerSample;
            // Sample 0 retunes too, so the step and decay are set before their first use.
            if (i % SamplesPerRetune == 0)
                Retune(time);

            samples[i] = Shape(Oscillate()) * Envelope(time) * tone.Level;
        }

        return samples;
    }

    private void Retune(float time)
    {
        var progress = time / tone.Seconds;
        var vibrato = 1 + tone.Vibrato.Depth * MathF.Sin(MathF.Tau * tone.Vibrato.Hertz * time);
        // Swings between 1 and 1 - depth: a depth of 0.55 dips to 0.45 and never boosts.
        var tremolo = 1 - tone.Tremolo.Depth * (0.5f - 0.5f * MathF.Cos(MathF.Tau * tone.Tremolo.Hertz * time));
        _step = tone.Pitch.At(progress) * vibrato * SecondsPerSample;
        _clangDepth = tone.Clang.Depth * (1 - progress) / MathF.Tau;
        // A struck tone falls to exp(-5), under 1% of its height, by its end; a held one stays
        // level until its release.
        _decay = tremolo * (tone.Release is null ? MathF.Exp(-DecaySteepness * progress) : 1);

        if (tone.Filter != FilterKind.None)
            _filter.Tune(tone.Cutoff.At(progress), tone.Resonance);

        if (tone.Mouth is var (from, to))
        {
            _lowMouth.Tune(float.Lerp(from.Low, to.Low, progress), MouthResonance);
            _highMouth.Tune(float.Lerp(from.High, to.High, progress), MouthResonance);
        }
    }

    private float Envelope(float time)
    {
        // A struck tone still fades over its last quarter, which brings the remaining decay down
        // to silence.
        var release = tone.Release ?? tone.Seconds / 4;
        return _decay * MathF.Min(1, time / tone.Attack) * MathF.Min(1, (tone.Seconds - time) / release);
    }

    private float Oscillate()
    {
        _phase = Wrap(_phase + _step);
        var phase = _phase;
        if (_clangDepth > 0)
        {
            // The bending sine advances by a multiple of the same step, so it follows glide and
            // vibrato.
            _clangPhase = Wrap(_clangPhase + _step * tone.Clang.Ratio);
            phase = Wrap(phase + _clangDepth * MathF.Sin(MathF.Tau * _clangPhase));
        }

        return tone.Wave switch
        {
            Wave.Sine => MathF.Sin(MathF.Tau * phase),
            Wave.Triangle => 4 * MathF.Abs(phase - 0.5f) - 1,
            Wave.Saw => Saw(phase),
            Wave.Square => Saw(phase) - Saw(Wrap(phase + 0.5f)),
            _ => Noise(),
        };
    }

    private float Shape(float sample)
    {
        if (tone.Mouth is not null)
            sample = 3 * _lowMouth.Pass(sample, FilterKind.Band) + 2 * _highMouth.Pass(sample, FilterKind.Band);

        if (tone.Filter != FilterKind.None)
            sample = _filter.Pass(sample, tone.Filter);

        // Drive comes last, so it rounds off the filtered sound, wherever Driven stands in the
        // chain of calls.
        return tone.Drive > 0 ? MathF.Tanh(sample * tone.Drive) : sample;
    }

    // The jump is rounded off over two samples; a sharp one would fold back as a whistle on high notes.
    private float Saw(float phase)
    {
        var ramp = 2 * phase - 1;
        // At phase 0 the ramp is -1 and the correction +1, so the jump passes through 0.
        if (phase < _step)
            return ramp + Squared(1 - phase / _step);

        return phase > 1 - _step ? ramp - Squared(1 - (1 - phase) / _step) : ramp;
    }

    // Sounds are made off the main thread and at no set time, so they must not draw on the game's random source.
    private float Noise()
    {
        _noise ^= _noise << 13;
        _noise ^= _noise >> 17;
        _noise ^= _noise << 5;
        // Dividing by half the unsigned range gives 0 to 2, shifted to -1 to 1.
        return _noise / (float)int.MaxValue - 1;
    }

    /// <summary>
    /// Floor also brings negative phases into range, as when the clang bends backwards: -0.1
    /// becomes 0.9.
    /// </summary>
    private static float Wrap(float phase) => phase - MathF.Floor(phase);

    private static float Squared(float value) => value * value;
}
