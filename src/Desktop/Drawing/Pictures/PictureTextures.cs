namespace LastLift.Desktop;

/// <summary>Gives the texture of any picture, painting or rendering it first if need be.</summary>
internal sealed class PictureTextures
{
    private readonly GpuCache<PaintedPicture, Texture> _painted = new(Upload);
    private readonly GpuCache<PaintedPicture, Texture> _tiled = new(UploadTiled);
    private readonly PhotoBooth _booth;

    public PictureTextures(GpuResources resources) => _booth = new PhotoBooth(resources);

    /// <summary>Rendering a picture changes the bound framebuffer, so ask before drawing, not during it.</summary>
    public Texture this[Picture picture] => picture switch
    {
        PaintedPicture painted => _painted[painted],
        _ => _booth.Take(picture) ?? _painted[PlainPictures.Blank],
    };

    /// <summary>The texture for a mesh, which repeats beyond its edges.</summary>
    public Texture Tiled(Picture picture) => picture is PaintedPicture painted ? _tiled[painted] : this[picture];

    public void BeginFrame(float pixelsPerUnit)
    {
        _painted.Sweep();
        _tiled.Sweep();
        _booth.BeginFrame(pixelsPerUnit);
    }

    private static Texture Upload(PaintedPicture picture)
    {
        var texture = Texture.Colored(picture.Width, picture.Height);
        texture.Write(Premultiplied(picture.Paint()));
        texture.BuildMipmaps();
        return texture;
    }

    private static Texture UploadTiled(PaintedPicture picture)
    {
        var texture = Upload(picture);
        texture.SetWrapping(Gl.Repeat);
        return texture;
    }

    // Filtering straight alpha would bleed the colour of clear pixels into the edges.
    private static byte[] Premultiplied(byte[] straight)
    {
        var pixels = new byte[straight.Length];
        for (var i = 0; i < pixels.Length; i += 4)
        {
            var alpha = pixels[i + 3] = straight[i + 3];
            for (var channel = i; channel < i + 3; channel++)
                pixels[channel] = (byte)((straight[channel] * alpha + 127) / 255);
        }

        return pixels;
    }
}
