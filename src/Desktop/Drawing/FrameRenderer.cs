namespace LastLift.Desktop;

/// <summary>Draws the running game, scene and UI, into a picture of any size. It needs an open window.</summary>
public sealed class FrameRenderer
{
    private readonly GpuResources _resources;
    private readonly SceneRenderer _scene;
    private readonly UiPainter[] _uis;
    private SceneTarget? _target, _spare, _drawn;
    private TextureTarget? _frame;
    private WindowArea? _window, _bound;
    private Snapshot? _shown;
    private Vector2 _size;
    private bool _hasScene, _drawnHasScene;

    /// <summary>Whether the scene gathered is the one that the target holds already, which is shown again.</summary>
    private bool _held;
    private bool _unfinished;
    private bool _lastInWindow;
    private int _ui, _drawnUi;
    private (long Calls, long Triangles) _shadows, _drawnCounts;

    public FrameRenderer(Quality quality)
    {
        _resources = new GpuResources(quality);
        _scene = new SceneRenderer(_resources, new Outdoors(_resources));
        _uis = [new UiPainter(_resources), new UiPainter(_resources)];
    }

    /// <summary>Of the last frame.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>Of the last frame, shadows included.</summary>
    public int Triangles { get; private set; }

    /// <summary>
    /// Whether each picture that is put in the window is read back as well, for <see cref="Read"/>: it waits until the
    /// picture is filled, and copies it.
    /// </summary>
    public bool KeepsWindowPictures { get; set; }

    /// <summary>
    /// Whether the next frame may be gathered and set going before the last is finished. Each is then gathered and
    /// drawn into the other of two, so that it neither waits until the last has been read nor overwrites its UI;
    /// and what nothing uses any more is let go once the last is finished.
    /// </summary>
    internal bool Overlaps { get; set; }

    /// <summary>Called before anything is drawn into the window, which may still be on its way to the screen.</summary>
    internal Action? BeforeWindow { get; set; }

    private TextureTarget Frame => _frame ?? throw new InvalidOperationException("Nothing has been drawn yet.");

    public void Draw(int width, int height)
    {
        Gather(width, height);
        DrawScene();
        Finish();
    }

    /// <summary>
    /// For the moment after a scene has been replaced. The collector does not know how much of the graphics card's
    /// memory hangs on the old scene's meshes and pictures, so it would be in no hurry to let them go.
    /// </summary>
    public void BeginScene()
    {
        Finish();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        _resources.Meshes.BeginScene();
        _resources.Pictures.BeginScene();
        NativeHeap.Trim();
    }

    /// <summary>The last frame. Of those put in the window, only ones kept can be read.</summary>
    public Snapshot Read() => !_lastInWindow ? Frame.Read()
        : _shown ?? throw new InvalidOperationException("The window's pictures are not kept.");

    /// <summary>The first step of a frame, which reads the game and leaves the last frame as it is.</summary>
    internal void Gather(int width, int height)
    {
        _size = new Vector2(width, height);
        if (Overlaps)
            _ui = 1 - _ui;
        else
            Sweep();
        _resources.Pictures.BeginFrame(pixelsPerUnit: height / Screen.Height);
        _uis[_ui].Gather(World.Current.Ui, _size);

        var camera = World.Current.Ui.HidesScene ? null : Camera.Shown;
        _hasScene = camera is not null;
        _held = false;
        if (camera is null)
            return;

        _scene.Contents.Add(Stage.Scene);
        _scene.Contents.Add(Stage.Persistent);
        _scene.Gather(Viewpoint.Of(camera, _size), Lighting.Current);
        _held = _scene.Unchanged && _target?.Width == width && _target.Height == height;
    }

    /// <summary>
    /// Sets the shadows of the scene that was gathered going, before the last frame is shown. Showing it waits until
    /// the software renderer has filled all that it was given, and while it fills the last scene this thread is free
    /// to sort the shadows' triangles, which it would otherwise do while the renderer's threads stood idle.
    /// </summary>
    internal void DrawShadows()
    {
        if (!_hasScene || _held)
            return;

        var before = (Geometry.DrawCalls, Geometry.Triangles);
        _scene.DrawShadows();
        _shadows = (Geometry.DrawCalls - before.DrawCalls, Geometry.Triangles - before.Triangles);
    }

    /// <summary>
    /// The second step, which sets the scene that was gathered going and returns while it is being filled. A software
    /// renderer fills it on other threads, which the game can share meanwhile. Given the window's size, the picture is
    /// finished in the middle of the window, and is not kept for reading.
    /// </summary>
    internal unsafe void DrawScene((int Width, int Height)? window = null)
    {
        var before = (Geometry.DrawCalls, Geometry.Triangles);
        Resize((int)_size.X, (int)_size.Y);
        _bound = window is { } size ? InWindow(size) : null;
        if (_hasScene && Overlaps && !_held)
            (_target, _spare) = (_spare ?? NewTarget((int)_size.X, (int)_size.Y), _target);
        (_drawn, _drawnHasScene, _drawnUi) = (_target, _hasScene, _ui);
        if (_held)
            _scene.Skip();
        else if (_hasScene)
            _scene.Draw(_drawn!);

        Gl.Flush();
        _unfinished = true;

        // Shadows drawn ahead of the scene count as its own.
        _drawnCounts = (Geometry.DrawCalls - before.DrawCalls + _shadows.Calls,
            Geometry.Triangles - before.Triangles + _shadows.Triangles);
        _shadows = default;
    }

    /// <summary>
    /// The last step, which smooths the scene and lays the UI over it. Smoothing reads the whole scene, so it waits
    /// until the scene is filled; it is best left until the next frame has been played. Nothing is gathered between.
    /// A picture for the window goes into the middle of it as large as it is now, if that is known.
    /// </summary>
    internal unsafe void Finish((int Width, int Height)? window = null)
    {
        if (!_unfinished)
            return;

        _unfinished = false;
        var before = (Geometry.DrawCalls, Geometry.Triangles);
        if (_bound is not null && window is { } size)
            _bound = InWindow(size);

        var area = _bound;
        if (area is not null)
            BeforeWindow?.Invoke();
        Framebuffer into = area is not null && _drawn!.CanSmoothInto(area) ? area : Frame;
        if (!_drawnHasScene || into is WindowArea { HasBars: true })
            into.Clear(Color.Black);
        if (_drawnHasScene)
            _drawn!.SmoothInto(into);

        _uis[_drawnUi].Draw(into);
        if (area is not null && into != area)
        {
            if (area.HasBars)
                area.Clear(Color.Black);
            area.Bind();
            Frame.CopyToBound(area.X, area.Y);
        }

        Gl.Flush();
        _lastInWindow = area is not null;
        _shown = area is not null && KeepsWindowPictures ? area.Read() : null;
        DrawCalls = (int)(Geometry.DrawCalls - before.DrawCalls + _drawnCounts.Calls);
        Triangles = (int)(Geometry.Triangles - before.Triangles + _drawnCounts.Triangles);
        if (Overlaps)
            Sweep();
    }

    /// <summary>Lets go of the meshes and pictures that nothing has shown for a while.</summary>
    private void Sweep()
    {
        _resources.Meshes.Sweep();
        _resources.Pictures.Sweep();
    }

    /// <summary>Where the picture goes in a window of this size: the same as the last time, if nothing changed.</summary>
    private WindowArea InWindow((int Width, int Height) window)
    {
        if (_window is null || _window.Window != window || _window.Size != Frame.Size)
            _window = new WindowArea(window.Width, window.Height, Frame.Width, Frame.Height);
        return _window;
    }

    private void Resize(int width, int height)
    {
        if (_target?.Width == width && _target.Height == height)
            return;

        _target?.Dispose();
        _spare?.Dispose();
        _spare = null;
        _scene.Forget();
        _frame?.Dispose();
        _frame = TextureTarget.Colored(width, height);
        _target = NewTarget(width, height);
    }

    private SceneTarget NewTarget(int width, int height) => _resources.Quality.Multisampled
        ? new MultisampledTarget(width, height)
        : new FilteredTarget(width, height, _resources);
}
