using System.Buffers.Binary;
using System.Text;

namespace LastLift.Engine;

/// <summary>The few tables of a TrueType file that lead from a character to its width and its outline data.</summary>
internal sealed class FontFile
{
    private readonly byte[] _bytes;
    private readonly Dictionary<string, int> _tables = [];
    private readonly Dictionary<char, int> _glyphs = [];
    private readonly int _lastMetric;

    public FontFile(byte[] bytes)
    {
        _bytes = bytes;
        for (var table = 0; table < UInt16(4); table++)
        {
            var record = 12 + 16 * table;
            _tables[Encoding.ASCII.GetString(bytes, record, 4)] = Int32(record + 8);
        }

        EmsPerUnit = 1f / UInt16(_tables["head"] + 18);
        CapHeight = Int16(_tables["OS/2"] + 88) * EmsPerUnit;
        _lastMetric = UInt16(_tables["hhea"] + 34) - 1;
        ReadCharacterMap();
    }

    public float EmsPerUnit { get; }

    public float CapHeight { get; }

    /// <summary>Glyph 0 is the font's sign for a missing character.</summary>
    public int GlyphOf(char character) => _glyphs.GetValueOrDefault(character);

    public float Advance(int glyph) => UInt16(_tables["hmtx"] + 4 * Math.Min(glyph, _lastMetric)) * EmsPerUnit;

    /// <summary>Where the glyph's outline data starts, or null for a glyph without one, such as a blank.</summary>
    public int? OutlineStart(int glyph) =>
        Location(glyph) == Location(glyph + 1) ? null : _tables["glyf"] + Location(glyph);

    public byte Byte(int at) => _bytes[at];

    public short Int16(int at) => BinaryPrimitives.ReadInt16BigEndian(_bytes.AsSpan(at));

    public ushort UInt16(int at) => BinaryPrimitives.ReadUInt16BigEndian(_bytes.AsSpan(at));

    private int Int32(int at) => BinaryPrimitives.ReadInt32BigEndian(_bytes.AsSpan(at));

    private int Location(int glyph)
    {
        var longOffsets = Int16(_tables["head"] + 50) != 0;
        return longOffsets ? Int32(_tables["loca"] + 4 * glyph) : 2 * UInt16(_tables["loca"] + 2 * glyph);
    }

    private void ReadCharacterMap()
    {
        const int segmentedFormat = 4;
        var cmap = _tables["cmap"];
        var map = Enumerable.Range(0, UInt16(cmap + 2))
            .Select(index => cmap + Int32(cmap + 8 + 8 * index))
            .First(start => UInt16(start) == segmentedFormat);

        // Four parallel arrays follow, with two bytes of padding after the first.
        var arrayLength = UInt16(map + 6);
        for (var ends = map + 14; ends < map + 14 + arrayLength; ends += 2)
        {
            var starts = ends + arrayLength + 2;
            ReadSegment(UInt16(starts), UInt16(ends), UInt16(starts + arrayLength), starts + 2 * arrayLength);
        }
    }

    private void ReadSegment(int first, int last, int delta, int rangeAt)
    {
        var range = UInt16(rangeAt);
        for (var code = first; code <= last && code < char.MaxValue; code++)
        {
            var glyph = range == 0 ? code : UInt16(rangeAt + range + 2 * (code - first));
            if (glyph != 0)
                _glyphs[(char)code] = (glyph + delta) & 0xFFFF;
        }
    }
}
