namespace LastLift.Desktop;

/// <summary>
/// Finds the steps in edges afterwards and blends them, at a third of what multisampling costs in software.
/// </summary>
internal sealed unsafe class FilteredTarget : SceneTarget
{
    private readonly GpuResources _resources;
    private readonly Texture _colors;

    public FilteredTarget(int width, int height, GpuResources resources) : base(width, height, samples: 0)
    {
        _resources = resources;
        _colors = Texture.ColoredAsWindow(width, height);
        Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.ColorAttachment, Gl.Texture2D, _colors.Id, 0);
    }

    /// <summary>It marks the edges in the depths of what it smooths into.</summary>
    public override bool CanSmoothInto(WindowArea window) => window.HasDepths;

    public override void SmoothInto(Framebuffer destination)
    {
        destination.Bind();

        // The scene has no more use for its depths, so they are lent out to mark the edges in; the window has its own.
        if (!destination.IsWindow)
            Depths.AttachToBound();
        GpuState.Solid();

        // The finder marks every pixel, flat or not, so the depths need no wiping: a software renderer pays for every
        // pixel that it wipes.
        Gl.DepthFunc(Gl.Always);
        if (destination.IsWindow)
        {
            // Into the window the scene is copied whole, as memory, and the finder only marks.
            CopyToBound(destination.X, destination.Y);
            Gl.ColorMask(0, 0, 0, 0);
            Run(_resources.EdgeFinder, destination);
            Gl.ColorMask(1, 1, 1, 1);
        }
        else
        {
            Run(_resources.EdgeFinder, destination);
        }

        Gl.DepthFunc(Gl.LessOrEqual);
        Gl.DepthMask(0);
        Run(_resources.EdgeSmoother, destination);
    }

    public override void Dispose()
    {
        base.Dispose();
        _colors.Dispose();
    }

    private void Run(ShaderProgram shader, Framebuffer destination)
    {
        shader.Use();
        shader.Set("scene", _colors);
        shader.Set("pixelSize", new Vector4(1f / Width, 1f / Height, destination.X, destination.Y));
        _resources.CoverPicture();
    }
}
