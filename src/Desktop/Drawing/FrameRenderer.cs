namespace LastLift.Desktop;

/// <summary>Draws the running game, scene and UI, into a picture of any size. It needs an open window.</summary>
public sealed class FrameRenderer
{
    private readonly GpuResources _resources = new();
    private readonly Outdoors _outdoors = new();
    private readonly SceneRenderer _scene;
    private readonly UiPainter _ui;
    private SmoothTarget? _smooth;
    private TextureTarget? _frame;

    public FrameRenderer()
    {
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
        var smooth = Resize(width, height);
        _resources.Meshes.Sweep();
        _resources.Pictures.BeginFrame(pixelsPerUnit: height / Screen.Height);

        if (Camera.Shown is { } camera)
            DrawScene(camera, smooth);
        else
            Frame.Clear(Color.Black);
        _ui.Draw(World.Current.Ui, Frame);

        DrawCalls = (int)(Geometry.DrawCalls - calls);
        Triangles = (int)(Geometry.Triangles - triangles);
    }

    /// <summary>The last frame.</summary>
    public Snapshot Read() => Frame.Read();

    /// <summary>Puts the last frame into the window, with its bottom left corner at a pixel.</summary>
    internal unsafe void CopyToWindow(int x, int y)
    {
        Gl.BindFramebuffer(Gl.Framebuffer, 0);
        Gl.ClearColor(0, 0, 0, 1);
        Gl.Clear(Gl.ColorBit);
        Frame.CopyToBound(x, y);
    }

    private void DrawScene(Camera camera, SmoothTarget smooth)
    {
        _scene.Contents.Add(Stage.Scene, camera.Sees);
        _scene.Contents.Add(Stage.Persistent, camera.Sees);
        _scene.Draw(Viewpoint.Of(camera, (float)smooth.Width / smooth.Height), Lighting.Current, smooth, _outdoors);
        Frame.Bind();
        smooth.CopyToBound();
    }

    private SmoothTarget Resize(int width, int height)
    {
        if (_smooth?.Width == width && _smooth.Height == height)
            return _smooth;

        _smooth?.Dispose();
        _frame?.Dispose();
        _frame = TextureTarget.Colored(width, height);
        return _smooth = SmoothTarget.Create(width, height);
    }
}
