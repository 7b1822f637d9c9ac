namespace LastLift.Desktop;

/// <summary>What is drawn for something that has no picture of its own.</summary>
internal static class PlainPictures
{
    public static PaintedPicture White { get; } = Shaded(1, _ => 1);
    public static PaintedPicture Blank { get; } = Shaded(1, _ => 0);
    public static PaintedPicture SoftDisc { get; } = Shaded(64, point => Scalar.Smooth((1 - point.Length()) * 1.5f));
    public static PaintedPicture SoftBand { get; } = Shaded(32, point => Scalar.Smooth((1 - MathF.Abs(point.Y)) * 1.5f));

    /// <summary>White, with an alpha for each point from -1 to 1 on both axes.</summary>
    private static PaintedPicture Shaded(int size, Func<Vector2, float> alphaAt) => new(size, size, () =>
    {
        var pixels = new byte[size * size * 4];
        Array.Fill(pixels, byte.MaxValue);
        for (var i = 0; i < size * size; i++)
        {
            var point = new Vector2(i % size + 0.5f, i / size + 0.5f) / size * 2 - Vector2.One;
            pixels[i * 4 + 3] = (byte)(255 * alphaAt(point));
        }

        return pixels;
    });
}
