namespace LastLift.Desktop;

/// <summary>Finds the steps in edges afterwards and blends them, at a third of what multisampling costs in software.</summary>
internal sealed unsafe class FilteredTarget : SceneTarget
{
    private readonly GpuResources _resources;
    private readonly Texture _colors;

    public FilteredTarget(int width, int height, GpuResources resources) : base(width, height, samples: 0)
    {
        _resources = resources;
        _colors = Texture.Colored(width, height);
        Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.ColorAttachment, Gl.Texture2D, _colors.Id, 0);
    }

    public override void SmoothInto(Framebuffer destination)
    {
        base.SmoothInto(destination);
        _resources.EdgeShader.Use();
        _resources.EdgeShader.Set("scene", _colors);
        _resources.EdgeShader.Set("pixelSize", new Vector4(1f / Width, 1f / Height, 0, 0));
        GpuState.Solid();
        _resources.CoverPicture();
    }

    public override void Dispose()
    {
        base.Dispose();
        _colors.Dispose();
    }
}
