using System.Runtime.CompilerServices;

namespace LastLift.Content;

/// <summary>The layers of a sound and how they are finished into a clip.</summary>
/// <param name="Peak">The height of the loudest sample, which sets the sound's place in the mix.</param>
public sealed record Recipe(float Peak, params Tone[] Tones)
{
    private const float ReverbTailSeconds = 0.6f;
    private const uint SeedSpread = 2654435761;

    private float ReverbAmount { get; init; }
    private float Saturation { get; init; }
    private float? LoopSeconds { get; init; }

    private float SoundingSeconds =>
        Tones.Max(tone => tone.Start + tone.Seconds) + (ReverbAmount > 0 ? ReverbTailSeconds : 0);

    public Recipe Echoing(float amount) => this with { ReverbAmount = amount };

    /// <summary>Rounds off the peaks, which makes a bang much louder at the same height.</summary>
    public Recipe Saturated(float amount) => this with { Saturation = amount };

    /// <summary>Whatever sounds past the loop's end is heard at its start, so that there is no seam.</summary>
    public Recipe Looped(float seconds) => this with { LoopSeconds = seconds };

    public SoundClip Clip([CallerMemberName] string name = "") => new(name, LoopSeconds ?? SoundingSeconds, Render);

    public float[] Render()
    {
        var samples = Layer();
        if (ReverbAmount > 0)
            Reverb.Apply(samples, ReverbAmount);

        if (LoopSeconds is { } seconds)
            samples = Fold(samples, SampleCount(seconds));

        // Rounding off a lopsided wave makes a new offset, and so it is taken out again after.
        Offset.RemoveFrom(samples, loops: LoopSeconds is not null);
        if (Saturation > 0)
        {
            var highest = samples.Max(MathF.Abs);
            for (var i = 0; i < samples.Length; i++)
                samples[i] = MathF.Tanh(samples[i] / highest * Saturation);

            Offset.RemoveFrom(samples, loops: LoopSeconds is not null);
        }

        var scale = Peak / samples.Max(MathF.Abs);
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= scale;

        return samples;
    }

    private float[] Layer()
    {
        var mix = new float[SampleCount(SoundingSeconds)];
        var seed = 0u;

        // A tune strikes the same note many times, and it is made only once.
        foreach (var repeats in Tones.GroupBy(tone => tone.At(-tone.Start)))
        {
            var samples = new ToneRenderer(repeats.Key, seed += SeedSpread).Render();
            foreach (var tone in repeats)
            {
                var target = mix.AsSpan(SampleCount(tone.Start));
                for (var i = 0; i < Math.Min(samples.Length, target.Length); i++)
                    target[i] += samples[i];
            }
        }

        return mix;
    }

    private static float[] Fold(float[] samples, int length)
    {
        var loop = new float[length];
        for (var i = 0; i < samples.Length; i++)
            loop[i % length] += samples[i];

        return loop;
    }

    private static int SampleCount(float seconds) => (int)(seconds * SoundClip.SampleRate);
}
