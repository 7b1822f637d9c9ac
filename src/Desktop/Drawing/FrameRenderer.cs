namespace LastLift.Desktop;

/// <summary>Draws the running game, scene and UI, into a picture of any size. It needs an open window.</summary>
public sealed class FrameRenderer
{
    private readonly GpuResources _resources;
    private readonly Outdoors _outdoors;
    private readonly SceneRenderer _scene;
    private readonly UiPainter _ui;
    private SceneTarget? _target;
    private TextureTarget? _frame;

    public FrameRenderer(Quality quality)
    {
        _resources = new GpuResources(quality);
        _outdoors = new Outdoors(_resources);
        _scene = new SceneRenderer(_resources);
        _ui = new UiPainter(_resources);
    }

    /// <summary>Of the last frame.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>Of the last frame, shadows included.</summary>
    public int Triangles { get; private set; }

    private TextureTarget Frame => _frame ?? throw new InvalidOperationException("Nothing has been drawn yet.");

    public void Draw(int width, int height)
    {
        var (calls, triangles) = (Geometry.DrawCalls, Geometry.Triangles);
        var target = Resize(width, height);
        _resources.Meshes.Sweep();
        _resources.Pictures.BeginFrame(pixelsPerUnit: height / Screen.Height);

        if (Camera.Shown is { } camera)
            DrawScene(camera, target);
        else
            Frame.Clear(Color.Black);
        _ui.Draw(World.Current.Ui, Frame);

        DrawCalls = (int)(Geometry.DrawCalls - calls);
        Triangles = (int)(Geometry.Triangles - triangles);
    }

    /// <summary>
    /// For the moment after a scene has been replaced. The collector does not know how much of the graphics card's
    /// memory hangs on the old scene's meshes and pictures, so it would be in no hurry to let them go.
    /// </summary>
    public void ForgetDeadScenes()
    {
        GC.Collect();
        _resources.Meshes.Sweep();
    }

    /// <summary>The last frame.</summary>
    public Snapshot Read() => Frame.Read();

    /// <summary>Puts the last frame into the window, with its bottom left corner at a pixel.</summary>
    internal unsafe void CopyToWindow(int x, int y, bool fills)
    {
        Gl.BindFramebuffer(Gl.Framebuffer, 0);
        Gl.ClearColor(0, 0, 0, 1);
        if (!fills)
            Gl.Clear(Gl.ColorBit);
        Frame.CopyToBound(x, y);
    }

    private void DrawScene(Camera camera, SceneTarget target)
    {
        _scene.Contents.Add(Stage.Scene, camera.Sees);
        _scene.Contents.Add(Stage.Persistent, camera.Sees);
        _scene.Draw(Viewpoint.Of(camera, target.Size), Lighting.Current, target, _outdoors);
        target.SmoothInto(Frame);
    }

    private SceneTarget Resize(int width, int height)
    {
        if (_target?.Width == width && _target.Height == height)
            return _target;

        _target?.Dispose();
        _frame?.Dispose();
        _frame = TextureTarget.Colored(width, height);
        return _target = _resources.Quality.Multisampled
            ? new MultisampledTarget(width, height)
            : new FilteredTarget(width, height, _resources);
    }
}
