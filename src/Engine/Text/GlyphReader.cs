/*
 * Turns the outline data that FontFile locates into closed polygons measured in ems. Read goes by
 * the sign of the contour count: a simple glyph is decoded from its flags and coordinates and then
 * flattened, while a composite is put together from other glyphs, each read by a new reader. The
 * Next methods share one cursor, _at, so reads must keep the order in which the data is stored.
 */
namespace LastLift.Engine;

/// <summary>Decodes one TrueType glyph into polygons.</summary>
internal sealed class GlyphReader(FontFile file)
{
    private const int CurveSteps = 6;

    /// <summary>
    /// Bits of a point's flag byte.
    /// </summary>
    private const int OnCurve = 0x01;
    private const int ShortX = 0x02;
    private const int ShortY = 0x04;
    private const int Repeats = 0x08;
    private const int SameX = 0x10;
    private const int SameY = 0x20;

    /// <summary>
    /// Bits of a composite piece's flag word. Some share values with the point flags, so the two
    /// sets must not be mixed.
    /// </summary>
    private const int WordOffsets = 0x01;
    private const int OneScale = 0x08;
    private const int MoreFollow = 0x20;
    private const int TwoScales = 0x40;
    private const int FullMatrix = 0x80;

    private int _at;

    public List<Vector2[]> Read(int glyph)
    {
        if (file.OutlineStart(glyph) is not { } start)
            return [];

        var contourCount = file.Int16(start);
        // Skips the ten-byte header: the contour count and four words of bounds.
        _at = start + 10;
        return contourCount < 0 ? ReadComposite() : ReadSimple(contourCount);
    }

    private List<Vector2[]> ReadSimple(int contourCount)
    {
        var ends = new int[contourCount];
        // The data holds the index of each contour's last point. Adding 1 makes it an exclusive
        // end, so 3 and 7 become the ranges 0..4 and 4..8, and the last end is the point count.
        for (var i = 0; i < contourCount; i++)
            ends[i] = NextWord() + 1;

        var hintLength = NextWord();
        _at += hintLength;
        var flags = ReadFlags(ends[^1]);
        var xs = ReadCoordinates(flags, ShortX, SameX);
        var ys = ReadCoordinates(flags, ShortY, SameY);
        var points = flags.Select((flag, i) => (new Vector2(xs[i], ys[i]), (flag & OnCurve) != 0)).ToArray();
        return [.. ends.Select((end, i) => Flatten(points[(i == 0 ? 0 : ends[i - 1])..end]))];
    }

    private List<int> ReadFlags(int count)
    {
        var flags = new List<int>(count);
        while (flags.Count < count)
        {
            var flag = NextByte();
            // A repeated flag is followed by a count of further copies, so a count of 3 covers
            // four points.
            flags.AddRange(Enumerable.Repeat(flag, (flag & Repeats) != 0 ? NextByte() + 1 : 1));
        }

        return flags;
    }

    /// <summary>
    /// Coordinates are stored as steps from the previous point. The sum stays in whole font units
    /// and is scaled only on storing, so rounding does not build up.
    /// </summary>
    private float[] ReadCoordinates(List<int> flags, int shortFlag, int sameFlag)
    {
        var values = new float[flags.Count];
        var value = 0;
        for (var i = 0; i < values.Length; i++)
        {
            // For a one-byte step the "same" flag carries the sign.
            var same = (flags[i] & sameFlag) != 0;
            // A byte of 50 moves by +50 with the "same" flag and by -50 without it. A point with
            // only the "same" flag takes no bytes and repeats the last value.
            if ((flags[i] & shortFlag) != 0)
                value += same ? NextByte() : -NextByte();
            else if (!same)
                value += NextWord();

            values[i] = value * file.EmsPerUnit;
        }

        return values;
    }

    /// <summary>Between two control points in a row lies an implied point on the curve.</summary>
    private static Vector2[] Flatten((Vector2 At, bool OnCurve)[] points)
    {
        var polygon = new List<Vector2>();
        for (var i = 0; i < points.Length; i++)
        {
            var (point, before, after) = (points[i], points[i == 0 ? ^1 : i - 1], points[(i + 1) % points.Length]);
            if (point.OnCurve)
            {
                polygon.Add(point.At);
                continue;
            }

            var from = before.OnCurve ? before.At : (before.At + point.At) / 2;
            var to = after.OnCurve ? after.At : (after.At + point.At) / 2;
            // Step 0 is skipped after an on-curve point, which is already in the polygon. The end
            // at t = 1 is left to the next point, which adds it as itself or as its own step 0.
            for (var step = before.OnCurve ? 1 : 0; step < CurveSteps; step++)
            {
                var t = (float)step / CurveSteps;
                polygon.Add(Vector2.Lerp(Vector2.Lerp(from, point.At, t), Vector2.Lerp(point.At, to, t), t));
            }
        }

        return [.. polygon];
    }

    /// <summary>Accented letters, and Cyrillic ones that look Latin, are other glyphs moved into place.</summary>
    private List<Vector2[]> ReadComposite()
    {
        var contours = new List<Vector2[]>();
        int flags;
        do
        {
            flags = NextWord();
            // A separate reader keeps this one's cursor in place for the next piece.
            var piece = new GlyphReader(file).Read((ushort)NextWord());
            var placement = ReadPlacement(flags);
            foreach (var contour in piece)
            {
                var placed = Array.ConvertAll(contour, point => Vector2.Transform(point, placement));
                // A mirrored piece would wind the wrong way and cut a hole.
                if (placement.GetDeterminant() < 0)
                    Array.Reverse(placed);
                contours.Add(placed);
            }
        }
        while ((flags & MoreFollow) != 0);

        return contours;
    }

    private Matrix3x2 ReadPlacement(int flags)
    {
        // The offset is stored before the scale but applied after it, so the scale does not
        // stretch the offset.
        var offset = (flags & WordOffsets) != 0
            ? new Vector2(NextWord(), NextWord())
            : new Vector2((sbyte)NextByte(), (sbyte)NextByte());

        var placement = Matrix3x2.Identity;
        if ((flags & OneScale) != 0)
            placement = Matrix3x2.CreateScale(NextFraction());
        else if ((flags & TwoScales) != 0)
            placement = Matrix3x2.CreateScale(NextFraction(), NextFraction());
        else if ((flags & FullMatrix) != 0)
            placement = new Matrix3x2(NextFraction(), NextFraction(), NextFraction(), NextFraction(), 0, 0);

        placement.Translation = offset * file.EmsPerUnit;
        return placement;
    }

    private int NextByte() => file.Byte(_at++);

    /// <summary>
    /// Moves the cursor on by two and reads at the place it left.
    /// </summary>
    private int NextWord() => file.Int16((_at += 2) - 2);

    /// <summary>
    /// Fixed point with 14 fraction bits: 16384 is 1 and 8192 is 0.5.
    /// </summary>
    private float NextFraction() => NextWord() / 16384f;
}
