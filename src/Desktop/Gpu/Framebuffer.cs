namespace LastLift.Desktop;

/// <summary>Somewhere to draw: off the screen, or a part of the window.</summary>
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

    /// <summary>The window's own, from the pixel at (x, y).</summary>
    protected Framebuffer(int x, int y, int width, int height) => (X, Y, Width, Height) = (x, y, width, height);

    /// <summary>Where it starts in the buffer that it lies in: only a part of the window is ever smaller.</summary>
    public int X { get; }
    public int Y { get; }

    public bool IsWindow => _id == 0;
    public int Width { get; }
    public int Height { get; }
    public Vector2 Size => new(Width, Height);

    public void Bind()
    {
        Gl.BindFramebuffer(Gl.Framebuffer, _id);
        Gl.Viewport(X, Y, Width, Height);
    }

    /// <summary>Binds it and wipes its colours and depths: in the window, all of them, about it too.</summary>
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

    /// <summary>Waits until everything drawn is filled, so it is slow.</summary>
    public Snapshot Read()
    {
        Bind();
        var pixels = new byte[Width * Height * 4];
        fixed (byte* start = pixels)
            Gl.ReadPixels(X, Y, Width, Height, Gl.Rgba, Gl.UnsignedByte, start);
        return new Snapshot(Width, Height, pixels);
    }

    private void Clear(uint buffers)
    {
        Bind();
        Gl.DepthMask(1);
        Gl.Clear(buffers);
    }

    public virtual void Dispose()
    {
        if (IsWindow)
            return;

        var id = _id;
        Gl.DeleteFramebuffers(1, &id);
    }
}
