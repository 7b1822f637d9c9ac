namespace LastLift.Desktop;

/// <summary>Gives the texture of any picture, painting or rendering it first if need be.</summary>
internal sealed class PictureTextures
{
    /// <summary>A painter works on a sheet several times the size of its picture, so only a few go at once.</summary>
    private static readonly TaskFactory Painters =
        new(new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, maxConcurrencyLevel: 3).ConcurrentScheduler);

    private readonly GpuCache<PaintedPicture, Texture> _painted, _tiled;
    private readonly Queue<(Texture Texture, Task<Painting> Painting)> _drying = [];
    private readonly PhotoBooth _booth;

    public PictureTextures(GpuResources resources)
    {
        _painted = new(picture => StartPainting(picture, Gl.ClampToEdge));
        _tiled = new(picture => StartPainting(picture, Gl.Repeat));
        _booth = new PhotoBooth(resources);
    }

    /// <summary>Rendering a picture changes the bound framebuffer, so ask before drawing, not during it.</summary>
    public Texture this[Picture picture] => picture switch
    {
        PaintedPicture painted => _painted[painted],
        _ => _booth.Take(picture) ?? _painted[PlainPictures.Blank],
    };

    /// <summary>The texture for a mesh, which repeats beyond its edges.</summary>
    public Texture Tiled(Picture picture) => picture is PaintedPicture painted ? _tiled[painted] : this[picture];

    public void BeginScene()
    {
        _painted.BeginScene();
        _tiled.BeginScene();
        _booth.BeginScene();
    }

    public void BeginFrame(float pixelsPerUnit) => _booth.BeginFrame(pixelsPerUnit);

    public void Sweep()
    {
        _painted.Sweep();
        _tiled.Sweep();
    }

    /// <summary>Call before drawing. The pictures of a new screen are painted side by side, on spare cores.</summary>
    public void FinishPainting()
    {
        while (_drying.TryDequeue(out var drying))
        {
            var (texture, painting) = (drying.Texture, drying.Painting.Result);
            texture.Write(painting.Pixels);
            texture.BuildMipmaps();
            (texture.Footprint, texture.MagnifiedFootprint) = (painting.Shown?.Footprint, painting.Magnified?.Footprint);
            (texture.Core, texture.MagnifiedCore) = (painting.Shown?.Core, painting.Magnified?.Core);
            (texture.Hole, texture.MagnifiedHole) = (painting.Shown?.Hole, painting.Magnified?.Hole);
        }
    }

    // Filtering straight alpha would bleed the colour of clear pixels into the edges.
    private static byte[] Premultiplied(byte[] pixels)
    {
        for (var i = 0; i < pixels.Length; i += 4)
        {
            for (var channel = i; channel < i + 3; channel++)
                pixels[channel] = (byte)((pixels[channel] * pixels[i + 3] + 127) / 255);
        }

        return pixels;
    }

    private Texture StartPainting(PaintedPicture picture, uint wrapping)
    {
        var texture = Texture.Colored(picture.Width, picture.Height);
        texture.SetWrapping(wrapping);
        _drying.Enqueue((texture, Painters.StartNew(() =>
        {
            var pixels = Premultiplied(picture.Paint());
            // A repeating picture has no edge to trim its quads to.
            if (wrapping != Gl.ClampToEdge)
                return new Painting(pixels, null, null);

            var (width, height) = (picture.Width, picture.Height);
            return new Painting(pixels, Outline(PictureFootprint.AtHalfSize), Outline(PictureFootprint.Magnified));

            Outline Outline(float reach)
            {
                var footprint = PictureFootprint.Of(pixels, width, height, reach);
                return new Outline(
                    footprint,
                    PictureFootprint.CoreOf(pixels, width, height, reach),
                    PictureFootprint.HoleOf(pixels, width, height, reach, footprint));
            }
        })));
        return texture;
    }

    private readonly record struct Outline(Vector2[] Footprint, Vector2[] Core, Vector2[] Hole);

    private readonly record struct Painting(byte[] Pixels, Outline? Shown, Outline? Magnified);
}
