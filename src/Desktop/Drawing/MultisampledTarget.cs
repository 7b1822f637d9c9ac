namespace LastLift.Desktop;

/// <summary>Keeps several samples to a pixel, which copying averages.</summary>
internal sealed class MultisampledTarget : SceneTarget
{
    private const int Samples = 4;

    private readonly Renderbuffer _colors;

    public MultisampledTarget(int width, int height) : base(width, height, Samples) =>
        _colors = new Renderbuffer(this, Gl.ColorAttachment, Samples);

    /// <summary>Averaging the samples needs a destination of the same kind, which the window need not be.</summary>
    public override bool CanSmoothInto(WindowArea window) => false;

    public override void SmoothInto(Framebuffer destination)
    {
        destination.Bind();
        CopyToBound();
    }

    public override void Dispose()
    {
        base.Dispose();
        _colors.Dispose();
    }
}
