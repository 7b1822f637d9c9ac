using System.Runtime.InteropServices;

namespace LastLift.Content;

/// <summary>The pixels that a <see cref="Painter"/>'s steps are played onto.</summary>
internal sealed class Sheet(int width, int height, float pixelsPerUnit)
{
    private const float Invisible = 0.5f / byte.MaxValue;

    // Colours are kept multiplied by their alpha, so that blending is one sum.
    private readonly Vector4[] _pixels = new Vector4[width * height];
    private readonly Stack<float[]> _clips = [];

    // One for all the steps: a large picture would otherwise leave megabytes of garbage with each.
    private readonly Stencil _stencil = new(width, height);

    public void BeginClip(Outline figure) => _clips.Push([.. Cover([figure], 0)]);

    public void EndClip() => _clips.Pop();

    public void Lay(Outline[] figure, Brush brush, float blur)
    {
        var points = figure.SelectMany(outline => outline.Points).DefaultIfEmpty().ToArray();
        var low = points.Aggregate(Vector2.Min);
        var size = Vector2.Max(points.Aggregate(Vector2.Max) - low, new Vector2(1e-3f));
        var cover = Cover(figure, blur);
        for (var i = NextCovered(cover, 0); i < cover.Length; i = NextCovered(cover, i + 1))
        {
            var point = new Vector2(i % width + 0.5f, i / width + 0.5f) / pixelsPerUnit;
            Blend(i, Weighted(brush.At(point, (point - low) / size)) * cover[i]);
        }
    }

    public void Lay(Sheet layer)
    {
        _clips.TryPeek(out var clip);
        for (var i = 0; i < _pixels.Length; i++)
            Blend(i, layer._pixels[i] * (clip?[i] ?? 1));
    }

    public void Erase(Outline figure, float blur)
    {
        var cover = Cover([figure], blur);
        for (var i = 0; i < cover.Length; i++)
            _pixels[i] *= 1 - cover[i];
    }

    /// <summary>Slips the silhouette of what is there, grown, dropped and blurred, beneath it.</summary>
    public void Underlay(Color color, float grow, float drop, float blur)
    {
        for (var i = 0; i < _pixels.Length; i++)
            _stencil.Cover[i] = _pixels[i].W;

        var cover = (grow > 0 ? _stencil.Grown(grow * pixelsPerUnit) : _stencil)
            .Shifted(0, -(int)MathF.Round(drop * pixelsPerUnit))
            .Blur(blur * pixelsPerUnit).Cover;
        for (var i = 0; i < _pixels.Length; i++)
            _pixels[i] += Weighted(color) * (Scalar.Saturate(cover[i]) * (1 - _pixels[i].W));
    }

    public byte[] ToBytes()
    {
        // Clear pixels borrow a colour: filtering mixes them in, and black ones would leave a dark fringe.
        var average = _pixels.Aggregate(Vector4.Add);
        var bytes = new byte[_pixels.Length * 4];
        for (var i = 0; i < _pixels.Length; i++)
        {
            var source = _pixels[i].W >= Invisible ? _pixels[i] : SumAround(i) + average * 1e-9f;
            var straight = (source / MathF.Max(source.W, float.Epsilon)) with { W = _pixels[i].W };
            for (var channel = 0; channel < 4; channel++)
                bytes[i * 4 + channel] = (byte)(Scalar.Saturate(straight[channel]) * byte.MaxValue + 0.5f);
        }

        return bytes;
    }

    private Vector4 SumAround(int pixel)
    {
        Vector4 At(int index) => _pixels[Math.Clamp(index, 0, _pixels.Length - 1)];
        return At(pixel - 1) + At(pixel + 1) + At(pixel - width) + At(pixel + width);
    }

    private void Blend(int pixel, Vector4 paint) => _pixels[pixel] = paint + _pixels[pixel] * (1 - paint.W);

    private float[] Cover(Outline[] figure, float blur)
    {
        Array.Clear(_stencil.Cover);
        var cover = _stencil
            .Fill(figure.Select(outline => outline.Scaled(pixelsPerUnit)))
            .Blur(blur * pixelsPerUnit).Cover;
        _clips.TryPeek(out var clip);
        for (var i = NextCovered(cover, 0); i < cover.Length; i = NextCovered(cover, i + 1))
            cover[i] = Scalar.Saturate(cover[i]) * (clip?[i] ?? 1);
        return cover;
    }

    /// <summary>Most figures are small on their sheet, and the search skips the emptiness many pixels at a time.</summary>
    private static int NextCovered(float[] cover, int from) =>
        from < cover.Length && cover[from] != 0 ? from
        : MemoryMarshal.Cast<float, int>(cover.AsSpan(from)).IndexOfAnyExcept(0) is >= 0 and var gap ? from + gap
        : cover.Length;

    private static Vector4 Weighted(Color color) => new Vector4(color.R, color.G, color.B, 1) * color.A;
}
