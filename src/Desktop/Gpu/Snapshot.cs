using Raylib = Raylib_cs.Raylib;

namespace LastLift.Desktop;

/// <summary>A drawn picture, read back: RGBA, the bottom row first.</summary>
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
    public unsafe void Save(string path)
    {
        var rows = new byte[width * height * 3];
        for (var i = 0; i < width * height; i++)
            pixels.AsSpan(i * 4, 3).CopyTo(rows.AsSpan(((height - 1 - i / width) * width + i % width) * 3));

        fixed (byte* start = rows)
        {
            var image = new Raylib_cs.Image
            {
                Data = start,
                Width = width,
                Height = height,
                Mipmaps = 1,
                Format = Raylib_cs.PixelFormat.UncompressedR8G8B8,
            };
            if (!Raylib.ExportImage(image, path))
                throw new IOException($"Could not write {path}.");
        }
    }
}
