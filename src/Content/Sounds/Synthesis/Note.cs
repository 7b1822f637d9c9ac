namespace LastLift.Content;

/// <summary>Pitches by name: "A4" is 440 hertz, "F#3" and "Bb2" are a semitone up and down.</summary>
public static class Note
{
    private const string Semitones = "C D EF G A B";

    public static float Hertz(string name)
    {
        var letter = Semitones.IndexOf(name[0], StringComparison.Ordinal);
        if (letter < 0 || !char.IsAsciiDigit(name[^1]))
            throw new FormatException($"\"{name}\" is not a note.");

        var accidental = name[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        var octavesFromA4 = name[^1] - '4' + (letter + accidental - 9) / 12f;
        return 440 * MathF.Pow(2, octavesFromA4);
    }
}
