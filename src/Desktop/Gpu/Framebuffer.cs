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
        Gl.ClearColor(color.R, color.G, color.B, color.A);
        Clear(Gl.ColorBit | Gl.DepthBit);
    }

    /// <summary>Binds it and wipes only its depths, for a picture that will cover every one of its colours.</summary>
    public void ClearDepths() => Clear(Gl.DepthBit);

    /// <summary>Copies the colours, pixel for pixel, into the framebuffer that is bound.</summary>
    public void CopyToBound(int x = 0, int y = 0)
    {
        Gl.BindFramebuffer(Gl.ReadFramebuffer, _id);
        Gl.BlitFramebuffer(0, 0, Width, Height, x, y, x + Width, y + Height, Gl.ColorBit, Gl.Nearest);
    }

    private void Clear(uint buffers)
    {
        Bind();
        Gl.DepthMask(1);
        Gl.Clear(buffers);
    }

    public virtual void Dispose()
    {
        var id = _id;
        Gl.DeleteFramebuffers(1, &id);
    }
}
