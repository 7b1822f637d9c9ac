/*
 * Turns outlines into a grid of coverage, one number a pixel, and reshapes that grid for soft
 * edges, borders and shadows. Fill has CrossLines note where edges meet the sample lines, then
 * FillLine turns those crossings into coverage. Fill and Blur change this stencil and return it,
 * while Grown and Shifted leave it alone and return a new one. Fill adds to Cover, so whoever
 * reuses a stencil must clear it first.
 */
namespace LastLift.Content;

/// <summary>How much of each pixel a figure covers, from 0 to 1; row 0 is the bottom one.</summary>
internal sealed class Stencil(int width, int height)
{
    private const int LinesPerRow = 4;
    private const int BlurPasses = 3;

    public float[] Cover { get; } = new float[width * height];

    /// <summary>Covers whatever the outlines, given in pixels, wind round.</summary>
    public Stencil Fill(IEnumerable<Outline> outlines)
    {
        var lines = new List<(float X, int Turn)>?[height * LinesPerRow];
        foreach (var outline in outlines)
        {
            for (var i = 0; i < outline.Points.Count; i++)
                CrossLines(lines, outline.Points[i], outline.Wrapped(i + 1));
        }

        for (var line = 0; line < lines.Length; line++)
        {
            if (lines[line] is { } crossings)
                FillLine(line / LinesPerRow, crossings);
        }

        return this;
    }

    /// <summary>Feathers the edge over about this many pixels either way.</summary>
    public Stencil Blur(float pixels)
    {
        // Rounded up, so a blur above zero reaches at least one pixel, and zero skips the passes.
        // A blur of 4 gives a reach of 2, which three passes spread over up to 6 pixels.
        var reach = (int)MathF.Ceiling(pixels / BlurPasses);
        var copy = new float[Math.Max(width, height)];
        for (var pass = 0; pass < BlurPasses && reach > 0; pass++)
        {
            for (var y = 0; y < height; y++)
                Average(y * width, 1, width, reach, copy);
            for (var x = 0; x < width; x++)
                Average(x, width, height, reach, copy);
        }

        return this;
    }

    /// <summary>A copy that is wider by this many pixels on every side.</summary>
    public Stencil Grown(float pixels)
    {
        var grown = new Stencil(width, height);
        Cover.CopyTo(grown.Cover, 0);
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                // The edge is read from this stencil while the dabs go to the copy, so the growth
                // cannot feed itself.
                if (IsOnEdge(x, y))
                    grown.Dab(x, y, pixels + At(x, y));
            }
        }

        return grown;
    }

    public Stencil Shifted(int right, int up)
    {
        var shifted = new Stencil(width, height);
        for (var i = 0; i < Cover.Length; i++)
            shifted.Cover[i] = At(i % width - right, i / width - up);
        return shifted;
    }

    private float At(int x, int y) => x < 0 || y < 0 || x >= width || y >= height ? 0 : Cover[y * width + x];

    private bool IsOnEdge(int x, int y) =>
        At(x, y) >= 0.5f && Math.Min(Math.Min(At(x - 1, y), At(x + 1, y)), Math.Min(At(x, y - 1), At(x, y + 1))) < 0.5f;

    private void Dab(int centreX, int centreY, float radius)
    {
        var reach = (int)radius + 1;
        for (var y = Math.Max(0, centreY - reach); y <= Math.Min(height - 1, centreY + reach); y++)
        {
            for (var x = Math.Max(0, centreX - reach); x <= Math.Min(width - 1, centreX + reach); x++)
            {
                // With a radius of 4.5, a pixel 4 away gets 0.5, and one 5 away gets -0.5, which
                // loses to the cover already there.
                var cover = Math.Min(1, radius - new Vector2(x - centreX, y - centreY).Length());
                Cover[y * width + x] = Math.Max(Cover[y * width + x], cover);
            }
        }
    }

    private static void CrossLines(List<(float X, int Turn)>?[] lines, Vector2 from, Vector2 to)
    {
        // Sample lines lie at (line + 0.5) / 4. An edge takes a line at its lower end but not at
        // its upper, so a corner on a line counts once. A level edge gets no lines, which keeps
        // the division below from a zero divisor.
        var first = Math.Max(0, (int)MathF.Ceiling(Math.Min(from.Y, to.Y) * LinesPerRow - 0.5f));
        var end = Math.Min(lines.Length, (int)MathF.Ceiling(Math.Max(from.Y, to.Y) * LinesPerRow - 0.5f));
        for (var line = first; line < end; line++)
        {
            var share = ((line + 0.5f) / LinesPerRow - from.Y) / (to.Y - from.Y);
            (lines[line] ??= []).Add((float.Lerp(from.X, to.X, share), to.Y > from.Y ? 1 : -1));
        }
    }

    private void FillLine(int row, List<(float X, int Turn)> crossings)
    {
        crossings.Sort();
        var winding = 0;
        for (var i = 0; i < crossings.Count - 1; i++)
        {
            winding += crossings[i].Turn;
            if (winding == 0)
                continue;

            // A span from 2.25 to 4.5 adds 0.75 / 4 to pixel 2, 1 / 4 to pixel 3 and 0.5 / 4 to
            // pixel 4.
            var (left, right) = (Math.Max(0, crossings[i].X), Math.Min(width, crossings[i + 1].X));
            for (var x = (int)left; x < right; x++)
                Cover[row * width + x] += (Math.Min(right, x + 1) - Math.Max(left, x)) / LinesPerRow;
        }
    }

    private void Average(int start, int stride, int count, int reach, float[] copy)
    {
        // Cover is overwritten as the window slides, so the sums must read from a copy.
        for (var i = 0; i < count; i++)
            copy[i] = Cover[start + i * stride];

        var sum = 0f;
        // Starts before the run so that the window is full by the first write. Beyond the ends
        // counts as zero, so cover fades at the border.
        for (var i = -reach; i < count; i++)
        {
            sum += (i + reach < count ? copy[i + reach] : 0) - (i > reach ? copy[i - reach - 1] : 0);
            if (i >= 0)
                Cover[start + i * stride] = sum / (2 * reach + 1);
        }
    }
}
