using Raylib = Raylib_cs.Raylib;

namespace LastLift.Desktop;

/// <summary>The pixels of a picture: RGBA, the bottom row first.</summary>
public sealed class Snapshot(int width, int height, byte[] pixels)
{
    public int Width => width;
    public int Height => height;

    /// <summary>Counted from the bottom left.</summary>
    public Color this[int x, int y]
    {
        get
        {
            var pixel = pixels.AsSpan((y * width + x) * 4);
            return new Color(pixel[0] / 255f, pixel[1] / 255f, pixel[2] / 255f, pixel[3] / 255f);
        }
    }

    /// <summary>Writes a PNG file without transparency.</summary>
    public void Save(string path) => WithImage(image =>
    {
        var opaque = Raylib.ImageCopy(image);
        Raylib.ImageFormat(ref opaque, Raylib_cs.PixelFormat.UncompressedR8G8B8);
        var written = Raylib.ExportImage(opaque, path);
        Raylib.UnloadImage(opaque);
        if (!written)
            throw new IOException($"Could not write {path}.");
    });

    /// <summary>Lends it out in Raylib's form, which has the top row first.</summary>
    internal unsafe void WithImage(Action<Raylib_cs.Image> use)
    {
        var row = width * 4;
        var flipped = new byte[pixels.Length];
        for (var y = 0; y < height; y++)
            Array.Copy(pixels, y * row, flipped, (height - 1 - y) * row, row);

        fixed (byte* start = flipped)
        {
            use(new Raylib_cs.Image
            {
                Data = start,
                Width = width,
                Height = height,
                Mipmaps = 1,
                Format = Raylib_cs.PixelFormat.UncompressedR8G8B8A8,
            });
        }
    }
}
