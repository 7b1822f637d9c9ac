namespace LastLift.Desktop;

/// <summary>Somewhere to draw, off the screen.</summary>
internal abstract unsafe class Framebuffer : IDisposable
{
    private readonly uint _id;

    protected Framebuffer(int width, int height)
    {
        (Width, Height) = (width, height);
        uint id;
        Gl.GenFramebuffers(1, &id);
        _id = id;
        Bind();
    }

    public int Width { get; }
    public int Height { get; }
    public Vector2 Size => new(Width, Height);

    public void Bind()
    {
        Gl.BindFramebuffer(Gl.Framebuffer, _id);
        Gl.Viewport(0, 0, Width, Height);
    }

    /// <summary>Binds it and wipes its colours and depths.</summary>
    public void Clear(Color color)
    {
        Bind();
        Gl.DepthMask(1);
        Gl.ClearColor(color.R, color.G, color.B, color.A);
        Gl.Clear(Gl.ColorBit | Gl.DepthBit);
    }

    /// <summary>Copies the colours, pixel for pixel, into the framebuffer that is bound.</summary>
    public void CopyToBound(int x = 0, int y = 0)
    {
        Gl.BindFramebuffer(Gl.ReadFramebuffer, _id);
        Gl.BlitFramebuffer(0, 0, Width, Height, x, y, x + Width, y + Height, Gl.ColorBit, Gl.Nearest);
    }

    public virtual void Dispose()
    {
        var id = _id;
        Gl.DeleteFramebuffers(1, &id);
    }
}
