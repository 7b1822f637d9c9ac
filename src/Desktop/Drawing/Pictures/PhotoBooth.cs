/*
 * Turns portraits and studios into textures with a renderer and a light of its own. Take poses the
 * picture, draws it into a multisampled target and averages that into the texture kept in the
 * picture's Photo. BeginFrame must run before the frame's pictures are taken: it sets the scale
 * for studios, advances the frame number that marks them as stale, and drops idle targets.
 */
namespace LastLift.Desktop;

/// <summary>Renders portraits and studios into textures: a portrait once, a studio once in each frame.</summary>
internal sealed class PhotoBooth(GpuResources resources)
{
    /// <summary>From the upper left, behind the viewer, wherever the viewer stands.</summary>
    private static readonly Vector3 KeyLight = new(0.5f, -0.7f, 0.55f);

    /// <summary>
    /// The fog starts so far away that it never dims a model. SunDirection is missing here because
    /// Expose sets it for each picture.
    /// </summary>
    private readonly Lighting _lighting = new()
    {
        SunColor = Color.Hex(0xFFF6E6),
        SunStrength = 0.95f,
        AmbientSky = Color.Hex(0xC3D2EE),
        AmbientEquator = Color.Hex(0xB4B8CC),
        AmbientGround = Color.Hex(0x8F8894),
        FogStart = float.MaxValue / 2,
        FogEnd = float.MaxValue,
    };

    private readonly GpuCache<Picture, Photo> _photos = new(_ => new Photo());
    private readonly List<SceneTarget> _targets = [];
    /// <summary>
    /// Targets drawn into since the last BeginFrame; the next one spares these and disposes the
    /// rest.
    /// </summary>
    private readonly HashSet<SceneTarget> _inUse = [];
    private SceneRenderer? _renderer;
    private float _pixelsPerUnit;
    private long _frame;
    /// <summary>
    /// True while a picture is being rendered, which keeps a picture inside it from starting a
    /// second render on the same renderer.
    /// </summary>
    private bool _busy;

    private SceneRenderer Renderer => _renderer ??= new SceneRenderer(resources);

    public void BeginScene() => _photos.BeginScene();

    public void BeginFrame(float pixelsPerUnit)
    {
        _photos.Sweep();
        _pixelsPerUnit = pixelsPerUnit;
        _frame++;

        // A multisampled target is eight times the size of its picture, so only those of moving pictures are kept.
        for (var i = _targets.Count - 1; i >= 0; i--)
        {
            if (_inUse.Contains(_targets[i]))
                continue;

            _targets[i].Dispose();
            _targets.RemoveAt(i);
        }

        _inUse.Clear();
    }

    /// <summary>The picture's texture. Inside another rendered picture it is the one of last time, if any.</summary>
    public Texture? Take(Picture picture)
    {
        var photo = _photos[picture];
        var moves = picture is StudioPicture;
        // A portrait is rendered only while it has no target, a studio also when its last render
        // was in another frame. A nested picture that was never rendered yields null, for which
        // the caller needs a substitute.
        if (!_busy && (photo.Target is null || (moves && photo.Frame != _frame)))
        {
            var view = picture is Portrait portrait ? Pose(portrait) : Pose((StudioPicture)picture);
            // Only studios follow the window's scale; a portrait keeps its own size, so a later
            // change of scale does not call for a new render.
            Expose(photo, view, moves ? picture.Size * _pixelsPerUnit : picture.Size);
            if (!moves)
                photo.Target!.Texture.BuildMipmaps();
        }

        return photo.Target?.Texture;
    }

    private Viewpoint Pose(Portrait portrait)
    {
        var model = portrait.Build();
        Renderer.Contents.Add(model);
        return PortraitFraming.Fit(portrait, model);
    }

    private Viewpoint Pose(StudioPicture picture)
    {
        var studio = picture.Studio;
        // A studio that is not running adds nothing, but its view is still posed and exposed.
        if (studio.IsRunning)
            Renderer.Contents.Add(studio.Node);

        var rotation = studio.Node.Rotation * Quaternion.FromAngles(studio.Pitch, 0, 0);
        // The floor keeps the framed height above zero when the node is scaled to nothing, and the
        // absolute value allows for mirrored nodes: a span of 2 at scale -0.5 gives 1.
        var span = MathF.Max(1e-4f, studio.Span * MathF.Abs(studio.Node.WorldScale.Y));
        var focus = studio.Node.ToWorldPoint(studio.Focus);
        return Viewpoint.Framing(focus, rotation, span, studio.FieldOfView, picture.Size);
    }

    private void Expose(Photo photo, in Viewpoint view, Vector2 pixels)
    {
        var target = TargetOf(Math.Max(1, (int)pixels.X), Math.Max(1, (int)pixels.Y));
        _inUse.Add(target);
        // The light is shared by all pictures, so it has to be turned to this view before Gather
        // reads it.
        _lighting.SunDirection = view.Rotation * KeyLight;
        _busy = true;
        // The target's size replaces the requested one, which was cut to whole pixels and raised
        // to at least 1.
        Renderer.Gather(view with { Pixels = target.Size }, _lighting);
        Renderer.Draw(target);
        _busy = false;

        // Also true when there is no target yet, since null differs from any width. A new size
        // replaces the target, so ask Take again rather than keep its texture.
        if (photo.Target?.Width != target.Width || photo.Target.Height != target.Height)
        {
            photo.Target?.Dispose();
            photo.Target = TextureTarget.Colored(target.Width, target.Height);
        }

        target.SmoothInto(photo.Target);
        photo.Target.Texture.Changed();
        photo.Frame = _frame;
    }

    /// <summary>
    /// Pictures of equal size can share a target within a frame, because Expose copies each one out
    /// before the next is drawn.
    /// </summary>
    private SceneTarget TargetOf(int width, int height)
    {
        foreach (var target in _targets)
        {
            if (target.Width == width && target.Height == height)
                return target;
        }

        _targets.Add(new MultisampledTarget(width, height));
        return _targets[^1];
    }

    private sealed class Photo : IDisposable
    {
        public TextureTarget? Target { get; set; }
        public long Frame { get; set; }

        public void Dispose() => Target?.Dispose();
    }
}
