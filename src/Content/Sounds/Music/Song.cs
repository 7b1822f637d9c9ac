using System.Runtime.CompilerServices;

namespace LastLift.Content;

/// <summary>A looping tune of sixteen-step bars: a melody over chords, which the bass and an arpeggio follow.</summary>
public sealed class Song
{
    private const int StepsPerBar = 16;
    private const int BarsPerPhrase = 8;
    private const float Peak = 0.34f;

    public required float BeatsPerMinute { get; init; }

    /// <summary>One a bar, lowest note first, as "A3 C4 E4". The list repeats for the length of the melody.</summary>
    public required string[] Chords { get; init; }

    /// <summary>One line of eight steps a bar, as <see cref="Instruments.Play"/> reads them.</summary>
    public required string[] Melody { get; init; }

    /// <summary>They take the melody in turn, a phrase each.</summary>
    public required Instrument[] Soloists { get; init; }

    /// <summary>
    /// A character a step: a digit picks a note of the chord (3 is the root an octave up), "-" holds.
    /// </summary>
    public required string BassLine { get; init; }

    public required string Arpeggio { get; init; }
    public required Instrument Arpeggist { get; init; }

    /// <summary>A character a step: "x" is a hit and "o" a soft one.</summary>
    public required (string Kick, string Snare, string Hat) Drums { get; init; }

    public float DrumLevel { get; init; } = 1;

    private float StepSeconds => 60 / BeatsPerMinute / 4;
    private float BarSeconds => StepSeconds * StepsPerBar;

    public SoundClip Clip([CallerMemberName] string name = "")
    {
        var seconds = Melody.Length * BarSeconds;
        return new SoundClip(name, seconds, () => Arrange().Looped(seconds).Render());
    }

    private Recipe Arrange() =>
        new Recipe(Peak, [.. Enumerable.Range(0, Melody.Length).SelectMany(bar => Bar(bar).At(bar * BarSeconds))])
            .Echoing(0.16f);

    private Tone[] Bar(int bar)
    {
        var chord = Chords[bar % Chords.Length].Split(' ').Select(Note.Hertz).ToArray();
        var soloist = Soloists[bar / BarsPerPhrase % Soloists.Length];
        return
        [
            .. Instruments.Play(soloist, Melody[bar], StepSeconds * 2).Gain(0.75f),
            .. chord.SelectMany(hertz => Instruments.Pad(hertz, BarSeconds)).ToArray().Gain(0.3f),
            .. Follow(chord, BassLine, Instruments.Bass, transpose: 0.25f).Gain(0.6f),
            .. Follow(chord, Arpeggio, Arpeggist, transpose: 1).Gain(0.4f),
            .. Beat(bar).Gain(DrumLevel),
        ];
    }

    private Tone[] Beat(int bar)
    {
        const string Fill = "....x...o.o.xoxx";
        var barOfPhrase = bar % BarsPerPhrase;
        return
        [
            .. Strike(Instruments.Kick().Gain(0.7f), Drums.Kick),
            .. Strike(Instruments.Snare(), barOfPhrase == BarsPerPhrase - 1 ? Fill : Drums.Snare),
            .. Strike(Instruments.Hat(), Drums.Hat),
            .. Strike(Instruments.Cymbal(), barOfPhrase == 0 ? "x" : ""),
        ];
    }

    private IEnumerable<Tone> Strike(Tone[] drum, string pattern) =>
        pattern.SelectMany((hit, step) => hit == '.' ? [] : drum.At(step * StepSeconds).Gain(hit == 'x' ? 1 : 0.45f));

    private Tone[] Follow(float[] chord, string pattern, Instrument instrument, float transpose) =>
    [
        .. pattern.SelectMany((mark, step) =>
        {
            if (!char.IsAsciiDigit(mark))
                return [];

            var (octaves, note) = Math.DivRem(mark - '0', chord.Length);
            var steps = 1 + pattern.Skip(step + 1).TakeWhile(next => next == '-').Count();
            return instrument(chord[note] * (1 << octaves) * transpose, steps * StepSeconds).At(step * StepSeconds);
        }),
    ];
}
