/*
 * Pairs a framebuffer with a colour and a depth renderbuffer of its own size, made in Create and
 * deleted in Dispose.
 */
namespace LastLift.Desktop;

/// <summary>Colours and depths with several samples to a pixel, which copying averages into smooth edges.</summary>
internal sealed unsafe class SmoothTarget(int width, int height) : Framebuffer(width, height)
{
    /// <summary>
    /// The variable's presence counts, not its value. With 0 samples the storage is single-sampled.
    /// </summary>
    private static readonly int Samples = Environment.GetEnvironmentVariable("NOAA") is null ? 4 : 0;

    private uint _colors, _depths;

    /// <summary>
    /// Both buffers share one sample count, without which the framebuffer would be incomplete.
    /// </summary>
    public static SmoothTarget Create(int width, int height)
    {
        var target = new SmoothTarget(width, height);
        target._colors = target.Attach(Gl.Rgba8, Gl.ColorAttachment);
        target._depths = target.Attach(Gl.Depth24, Gl.DepthAttachment);
        return target;
    }

    public override void Dispose()
    {
        base.Dispose();
        var buffers = stackalloc[] { _colors, _depths };
        Gl.DeleteRenderbuffers(2, buffers);
    }

    /// <summary>
    /// Attaches to the bound framebuffer, so the new target must be bound.
    /// </summary>
    private uint Attach(uint storage, uint attachment)
    {
        uint id;
        Gl.GenRenderbuffers(1, &id);
        Gl.BindRenderbuffer(Gl.Renderbuffer, id);
        Gl.RenderbufferStorageMultisample(Gl.Renderbuffer, Samples, storage, Width, Height);
        Gl.FramebufferRenderbuffer(Gl.Framebuffer, attachment, Gl.Renderbuffer, id);
        return id;
    }
}
