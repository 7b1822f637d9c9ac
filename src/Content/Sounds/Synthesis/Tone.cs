namespace LastLift.Content;

public enum Wave { Sine, Triangle, Saw, Square, Noise }

public enum FilterKind { None, Low, Band, High }

/// <summary>A value that moves from one level to another over the length of a tone, evenly to the ear.</summary>
public readonly record struct Sweep(float From, float To)
{
    public float At(float progress) => From == To ? From : From * MathF.Pow(To / From, progress);
}

/// <summary>A slow periodic wobble of pitch or loudness; the depth is a share of the whole.</summary>
public readonly record struct Wobble(float Hertz, float Depth);

/// <summary>The two mouth resonances, in hertz, that make a buzz sound like a vowel.</summary>
public readonly record struct Vowel(float Low, float High)
{
    public static Vowel Ah => new(800, 1250);
    public static Vowel Eh => new(560, 1850);
    public static Vowel Ee => new(330, 2400);
    public static Vowel Oh => new(470, 830);
    public static Vowel Oo => new(320, 700);
    public static Vowel Uh => new(600, 1050);
}

/// <summary>
/// One layer of a sound: an oscillator, a filter and an envelope. Every method returns a changed copy.
/// </summary>
public sealed record Tone(Wave Wave, Sweep Pitch, float Seconds)
{
    private const float ClickFreeSeconds = 0.002f;

    public float Start { get; private init; }
    public float Level { get; private init; } = 1;
    public float Attack { get; private init; } = ClickFreeSeconds;

    /// <summary>
    /// Seconds of fading at the end of a held tone; none for a struck one, which dies away from the start.
    /// </summary>
    public float? Release { get; private init; }

    public FilterKind Filter { get; private init; }
    public Sweep Cutoff { get; private init; }
    public float Resonance { get; private init; }
    public Wobble Vibrato { get; private init; }
    public Wobble Tremolo { get; private init; }
    public float Drive { get; private init; }
    public (Vowel From, Vowel To)? Mouth { get; private init; }

    /// <summary>A sine that bends the phase: its pitch as a multiple of the tone's, and how hard it bends.</summary>
    public (float Ratio, float Depth) Clang { get; private init; }

    public static Tone Sine(float hertz, float seconds) => new(Wave.Sine, new(hertz, hertz), seconds);
    public static Tone Triangle(float hertz, float seconds) => new(Wave.Triangle, new(hertz, hertz), seconds);
    public static Tone Saw(float hertz, float seconds) => new(Wave.Saw, new(hertz, hertz), seconds);
    public static Tone Square(float hertz, float seconds) => new(Wave.Square, new(hertz, hertz), seconds);
    public static Tone Noise(float seconds) => new(Wave.Noise, new(1, 1), seconds);

    public Tone At(float seconds) => this with { Start = Start + seconds };
    public Tone Gain(float factor) => this with { Level = Level * factor };
    public Tone Glide(float toHertz) => this with { Pitch = Pitch with { To = toHertz } };
    public Tone Swell(float seconds) => this with { Attack = seconds };
    public Tone Held(float release) => this with { Release = release };
    public Tone Warble(float hertz, float depth) => this with { Vibrato = new(hertz, depth) };
    public Tone Flutter(float hertz, float depth) => this with { Tremolo = new(hertz, depth) };
    public Tone Driven(float amount) => this with { Drive = amount };
    public Tone Metallic(float ratio, float depth) => this with { Clang = (ratio, depth) };
    public Tone Saying(Vowel from, Vowel to) => this with { Mouth = (from, to) };

    public Tone Low(float from, float? to = null, float resonance = 0.8f) =>
        Filtered(FilterKind.Low, from, to, resonance);

    public Tone Band(float from, float? to = null, float resonance = 1.5f) =>
        Filtered(FilterKind.Band, from, to, resonance);

    public Tone High(float from, float? to = null, float resonance = 0.8f) =>
        Filtered(FilterKind.High, from, to, resonance);

    private Tone Filtered(FilterKind kind, float from, float? to, float resonance) =>
        this with { Filter = kind, Cutoff = new(from, to ?? from), Resonance = resonance };
}
