namespace LastLift.Content;

public static partial class Sounds
{
    /// <summary>An easy stroll in F major.</summary>
    public static SoundClip LobbyMusic { get; } = new Song
    {
        BeatsPerMinute = 98,
        Chords = ["F3 A3 C4", "D3 F3 A3", "Bb3 D4 F4", "C4 E4 G4", "F3 A3 C4", "A3 C4 E4", "G3 Bb3 D4", "C4 E4 G4"],
        Melody =
        [
            "A4 . C5 A4 . G4 F4 .", "D4 F4 . A4 - - . .", "Bb4 . D5 Bb4 . A4 G4 F4", "G4 - - . E4 G4 . .",
            "A4 . C5 A4 . C5 F5 .", "E5 - C5 A4 - . . .", "Bb4 A4 G4 . D5 . Bb4 .", "C5 - - . G4 . . .",
            "F5 - . C5 . A4 C5 .", "D5 - . A4 . F4 A4 .", "Bb4 C5 D5 . F5 . D5 .", "E5 - C5 . G4 - . .",
            "F5 - . G5 A5 . F5 .", "E5 - . C5 A4 . C5 .", "D5 . Bb4 . G4 A4 Bb4 .", "G4 - . E4 C4 . E4 G4",
        ],
        Soloists = [Instruments.Marimba, Instruments.Bell],
        BassLine = "0--...0-2--...3.",
        Arpeggio = "..1..2....1..2..",
        Arpeggist = Instruments.Pluck,
        Drums = ("x.....o.x.......", "....o.......o...", "o.x.o.x.o.x.o.xo"),
        DrumLevel = 0.6f,
    }.Clip();

    /// <summary>A bright chase in A minor.</summary>
    public static SoundClip YellowLeagueMusic { get; } = new Song
    {
        BeatsPerMinute = 132,
        Chords = ["A3 C4 E4", "A3 C4 E4", "F3 A3 C4", "G3 B3 D4", "A3 C4 E4", "C4 E4 G4", "F3 A3 C4", "E3 G#3 B3"],
        Melody =
        [
            "A4 - . A4 C5 . E5 .", "D5 C5 A4 - - . . .", "A4 - . A4 C5 . F5 .", "D5 - B4 G4 - . B4 .",
            "A4 - . A4 C5 . E5 .", "G5 - E5 C5 - . E5 .", "F5 . E5 . C5 . A4 .", "B4 - - G#4 - . E4 .",
            "E5 - - A5 - - E5 .", "C5 D5 E5 . C5 . A4 .", "F5 - - A5 - - F5 .", "D5 E5 G5 . D5 . B4 .",
            "E5 - - A5 - - B5 .", "C6 - G5 . E5 . G5 .", "A5 - F5 . C5 D5 F5 .", "E5 - - - B4 . G#4 .",
        ],
        Soloists = [Instruments.Brass, Instruments.Lead],
        BassLine = "0-0.3.0-0-0.3.2.",
        Arpeggio = "0.2.3.2.0.2.4.2.",
        Arpeggist = Instruments.Pluck,
        Drums = ("x...x...x...x...", "....x.......x...", "o.x.o.x.o.x.o.xo"),
    }.Clip();

    /// <summary>A rocking drive in E minor.</summary>
    public static SoundClip BlueLeagueMusic { get; } = new Song
    {
        BeatsPerMinute = 144,
        Chords = ["E3 G3 B3", "E3 G3 B3", "G3 B3 D4", "A3 C#4 E4", "C4 E4 G4", "A3 C4 E4", "B3 D#4 F#4", "B3 D#4 F#4"],
        Melody =
        [
            "E4 . G4 E4 B4 - A4 G4", "E4 - - . . . D4 E4", "G4 . B4 G4 D5 - B4 G4", "A4 - - . C#5 . E5 .",
            "E5 - - C5 - . G4 .", "A4 C5 E5 - C5 . A4 .", "B4 - - F#4 - - D#5 -", "B4 - - - . . . .",
            "B4 - E5 - G5 - F#5 E5", "B4 - - . E5 F#5 G5 .", "D5 - G5 - B5 - A5 G5", "E5 - - . C#5 . A4 .",
            "G5 - - E5 - . C5 E5", "A5 - - E5 - . C5 A4", "F#5 - D#5 - B4 - D#5 F#5", "B5 - - - . . F#4 .",
        ],
        Soloists = [Instruments.Lead, Instruments.Brass],
        BassLine = "0-0-0-0-0-0-2-3-",
        Arpeggio = "0-.0.00-.0.00-0.",
        Arpeggist = Instruments.Guitar,
        Drums = ("x.....x.x.x.....", "....x.......x..o", "x.o.x.o.x.o.x.o."),
    }.Clip();

    /// <summary>A night run in D minor.</summary>
    public static SoundClip PurpleLeagueMusic { get; } = new Song
    {
        BeatsPerMinute = 124,
        Chords = ["D3 F3 A3", "D3 F3 A3", "Bb3 D4 F4", "G3 Bb3 D4", "D3 F3 A3", "Eb3 G3 Bb3", "G3 Bb3 D4", "A3 C#4 E4"],
        Melody =
        [
            "D5 - - . A4 . F5 .", "E5 - D5 - A4 - . .", "Bb4 - - . D5 . F5 .", "G5 - - D5 - - . .",
            "A5 - - . F5 . D5 .", "Eb5 - - G5 - . Bb4 .", "D5 - Bb4 - G4 - Bb4 .", "A4 - - C#5 - - E5 .",
            "D5 D5 . F5 . A5 - .", "G5 F5 E5 F5 D5 - . .", "D5 D5 . F5 . Bb5 - .", "A5 G5 D5 G5 Bb4 - . .",
            "F5 F5 . A5 . D6 - .", "Bb5 - G5 - Eb5 - G5 .", "G5 - D5 - Bb4 D5 G5 .", "E5 - - C#5 - - A4 .",
        ],
        Soloists = [Instruments.Bell, Instruments.Lead],
        BassLine = "3.333.333.333.53",
        Arpeggio = "3245324532453246",
        Arpeggist = Instruments.Pluck,
        Drums = ("x...x...x...x..o", "....x.......x...", "ooxoooxoooxoooxo"),
    }.Clip();
}
