using static LastLift.Content.Tone;

namespace LastLift.Content;

/// <summary>The layers of one note.</summary>
public delegate Tone[] Instrument(float hertz, float seconds);

/// <summary>The band that plays the music, the stingers and the jingles.</summary>
public static class Instruments
{
    private const float Detune = 1.006f;

    // Spread so that no two are near a simple ratio, which would make a chord of them.
    private static readonly float[] CymbalPartials = [587, 845, 1063, 1427, 1609, 2213];

    public static Tone[] Bell(float hertz, float seconds) =>
    [
        Sine(hertz, seconds + 0.45f).Metallic(3.5f, 0.9f).Gain(0.7f),
        Sine(hertz * 2, seconds + 0.2f).Gain(0.25f),
    ];

    public static Tone[] Marimba(float hertz, float seconds) =>
    [
        Sine(hertz, seconds + 0.3f),
        Sine(hertz * 4, 0.09f).Gain(0.3f),
    ];

    public static Tone[] Pluck(float hertz, float seconds) =>
    [
        Saw(hertz, seconds + 0.18f).Low(hertz * 9, hertz, 1.4f).Gain(0.6f),
        Triangle(hertz, seconds + 0.2f).Gain(0.4f),
    ];

    public static Tone[] Brass(float hertz, float seconds) =>
    [
        Saw(hertz, seconds + 0.06f).Swell(0.02f).Held(0.09f).Low(hertz * 7, hertz * 3).Gain(0.3f),
        Saw(hertz * Detune, seconds + 0.06f).Swell(0.03f).Held(0.09f).Low(hertz * 5).Warble(5.5f, 0.004f).Gain(0.25f),
    ];

    public static Tone[] Lead(float hertz, float seconds) =>
    [
        Square(hertz, seconds + 0.03f).Swell(0.008f).Held(0.06f).Low(3200, 1700).Warble(6, 0.005f).Gain(0.26f),
        Saw(hertz * Detune, seconds + 0.03f).Swell(0.015f).Held(0.06f).Low(2400).Gain(0.16f),
    ];

    public static Tone[] Pad(float hertz, float seconds) =>
    [
        Saw(hertz * Detune, seconds + 0.3f).Swell(0.25f).Held(0.4f).Low(900, 1400).Gain(0.2f),
        Saw(hertz / Detune, seconds + 0.3f).Swell(0.3f).Held(0.4f).Low(1300, 800).Gain(0.2f),
    ];

    public static Tone[] Bass(float hertz, float seconds) =>
    [
        Saw(hertz, seconds).Held(0.04f).Low(1100, 260, 1.5f).Driven(1.6f).Gain(0.45f),
        Sine(hertz, seconds).Held(0.04f).Gain(0.45f),
    ];

    public static Tone[] Guitar(float hertz, float seconds) =>
    [
        Saw(hertz, seconds + 0.02f).Held(0.05f).Low(2200, 900).Driven(4).Gain(0.2f),
        Saw(hertz * 1.498f, seconds + 0.02f).Held(0.05f).Low(2000, 900).Driven(4).Gain(0.15f),
    ];

    public static Tone[] Kick() =>
    [
        Sine(170, 0.05f).Glide(60).Gain(0.7f),
        Sine(68, 0.32f).Glide(42).Driven(1.5f),
        Noise(0.012f).Band(2500).Gain(0.3f),
    ];

    public static Tone[] Snare() =>
    [
        Noise(0.22f).Band(2600, 1800, 0.6f).Gain(0.9f),
        Triangle(220, 0.12f).Glide(160).Gain(0.5f),
    ];

    public static Tone[] Hat() => [Noise(0.06f).High(7500).Gain(0.22f)];

    /// <summary>
    /// A crash: square waves a little out of tune with any series, whose harmonics clash into a metal's shimmer,
    /// each bent by a partner at an uneven ratio; a breath of noise fills the gaps between them.
    /// </summary>
    public static Tone[] Cymbal() =>
    [
        .. CymbalPartials.Select((hertz, i) =>
            Square(hertz, 1.4f - i * 0.08f).Metallic(1.37f + i * 0.11f, 0.8f).High(4200, 6500).Gain(0.09f)),
        Noise(1.1f).High(8000).Gain(0.08f),
    ];

    /// <summary>
    /// Plays a line of steps divided by blanks: a note, several joined by "+", "-" to hold the last, "." to rest.
    /// </summary>
    public static Tone[] Play(Instrument instrument, string line, float stepSeconds)
    {
        var steps = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var tones = new List<Tone>();
        for (var i = 0; i < steps.Length; i++)
        {
            if (steps[i] is "-" or ".")
                continue;

            var seconds = (1 + steps.Skip(i + 1).TakeWhile(step => step == "-").Count()) * stepSeconds;
            foreach (var note in steps[i].Split('+'))
                tones.AddRange(instrument(Note.Hertz(note), seconds).At(i * stepSeconds));
        }

        return [.. tones];
    }
}
