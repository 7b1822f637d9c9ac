namespace LastLift.Engine;

/// <summary>
/// A font's measures and outlines. Everything is in ems (1 is the font size), with y up from the baseline.
/// </summary>
public sealed class Typeface
{
    private readonly FontFile _file;

    private Typeface(string resource)
    {
        using var stream = typeof(Typeface).Assembly.GetManifestResourceStream(resource)!;
        Bytes = new byte[stream.Length];
        stream.ReadExactly(Bytes);
        _file = new FontFile(Bytes);
    }

    /// <summary>The bold face of every label, with Latin and Cyrillic letters.</summary>
    public static Typeface Text { get; } = new("text.ttf");

    /// <summary>Solid pictograms.</summary>
    public static Typeface Icons { get; } = new("icons.ttf");

    /// <summary>The TrueType file itself.</summary>
    public byte[] Bytes { get; }

    /// <summary>The height of a capital letter.</summary>
    public float CapHeight => _file.CapHeight;

    public bool Has(char character) => _file.GlyphOf(character) != 0;

    /// <summary>How far the pen moves on after the character.</summary>
    public float Advance(char character) => _file.Advance(_file.GlyphOf(character));

    /// <summary>The character's closed contours as polygons, to be filled by the non-zero rule.</summary>
    public List<Vector2[]> Outline(char character) => new GlyphReader(_file).Read(_file.GlyphOf(character));
}
