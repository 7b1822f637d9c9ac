namespace LastLift.Desktop;

/// <summary>A picture in the graphics card's memory, the bottom row first. Colours are premultiplied by alpha.</summary>
internal sealed unsafe class Texture : IDisposable
{
    private readonly uint _format;

    private Texture(int width, int height, uint storage, uint format, uint type = Gl.UnsignedByte)
    {
        (Width, Height, _format) = (width, height, format);
        uint id;
        Gl.GenTextures(1, &id);
        Id = id;
        Bind();
        Gl.TexImage2D(Gl.Texture2D, 0, storage, width, height, 0, format, type, null);
        Gl.TexParameteri(Gl.Texture2D, Gl.MinifyFilter, Gl.Linear);
        Gl.TexParameteri(Gl.Texture2D, Gl.MagnifyFilter, Gl.Linear);
        SetWrapping(Gl.ClampToEdge);
    }

    public uint Id { get; }
    public int Width { get; }
    public int Height { get; }

    /// <summary>Whether it has the smaller copies of <see cref="BuildMipmaps"/>.</summary>
    public bool Mipmapped { get; private set; }

    public uint Wrapping { get; private set; }

    /// <summary>How often its texels or the way they are read have changed: see <see cref="Changed"/>.</summary>
    public int Changes { get; private set; }

    /// <summary>Where a picture shows, if it is known: see <see cref="PictureFootprint"/>.</summary>
    public Vector2[]? Footprint { get; set; }

    /// <summary>The same, more closely, for where it is shown larger than it is stored.</summary>
    public Vector2[]? MagnifiedFootprint { get; set; }

    /// <summary>Where a picture hides what lies behind it, if it is known: see <see cref="PictureFootprint.CoreOf"/>.</summary>
    public Vector2[]? Core { get; set; }

    /// <summary>The same for a picture that is read at its full size alone.</summary>
    public Vector2[]? MagnifiedCore { get; set; }

    /// <summary>
    /// Where a picture shows nothing inside its footprint, if it is known: see <see cref="PictureFootprint.HoleOf"/>.
    /// </summary>
    public Vector2[]? Hole { get; set; }

    /// <summary>The same for a picture that is read at its full size alone.</summary>
    public Vector2[]? MagnifiedHole { get; set; }

    public static Texture Colored(int width, int height) => new(width, height, Gl.Rgba8, Gl.Rgba);

    /// <summary>
    /// The same, asked for in the byte order of a window's pixels, which a software renderer then keeps: copying it
    /// into the window is copying memory, where a picture in another order is redrawn pixel by pixel.
    /// </summary>
    public static Texture ColoredAsWindow(int width, int height) =>
        new(width, height, Gl.Rgba8, Gl.Bgra, Gl.UnsignedBytesReversed);

    public static Texture Grey(int width, int height) => new(width, height, Gl.R8, Gl.Red);

    /// <summary>Sampling it compares a depth with the stored ones.</summary>
    public static Texture ShadowDepths(int size)
    {
        var texture = new Texture(size, size, Gl.Depth16, Gl.DepthComponent);
        Gl.TexParameteri(Gl.Texture2D, Gl.CompareMode, Gl.CompareToTexture);
        return texture;
    }

    public void Bind(int unit = 0)
    {
        Gl.ActiveTexture(Gl.Texture0 + (uint)unit);
        Gl.BindTexture(Gl.Texture2D, Id);
    }

    public void Write(ReadOnlySpan<byte> pixels) => Write(0, 0, Width, Height, pixels);

    public void Write(int x, int y, int width, int height, ReadOnlySpan<byte> pixels)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(pixels.Length, width * height * (_format == Gl.Rgba ? 4 : 1));
        Bind();
        Gl.PixelStorei(Gl.UnpackAlignment, 1);
        fixed (byte* start = pixels)
            Gl.TexSubImage2D(Gl.Texture2D, 0, x, y, width, height, _format, Gl.UnsignedByte, start);
        Changed();
    }

    /// <summary>For whoever draws into it; writing it and changing how it is read count by themselves.</summary>
    public void Changed() => Changes++;

    /// <summary>Makes the smaller copies that keep it from shimmering when it is shown small.</summary>
    public void BuildMipmaps()
    {
        Bind();
        Gl.GenerateMipmap(Gl.Texture2D);
        Gl.TexParameteri(Gl.Texture2D, Gl.MinifyFilter, Gl.LinearMipmapLinear);
        Mipmapped = true;
        Changed();
    }

    public void SetWrapping(uint wrapping)
    {
        Bind();
        Gl.TexParameteri(Gl.Texture2D, Gl.WrapS, wrapping);
        Gl.TexParameteri(Gl.Texture2D, Gl.WrapT, wrapping);
        Wrapping = wrapping;
        Changed();
    }

    public void Dispose()
    {
        var id = Id;
        Gl.DeleteTextures(1, &id);
    }
}
