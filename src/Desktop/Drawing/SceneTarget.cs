namespace LastLift.Desktop;

/// <summary>Where a scene is drawn, with depths, and from where it is handed on with smooth edges.</summary>
internal abstract class SceneTarget : Framebuffer
{
    protected SceneTarget(int width, int height, int samples) : base(width, height) =>
        Depths = new Renderbuffer(this, Gl.DepthAttachment, samples);

    protected Renderbuffer Depths { get; }

    /// <summary>Whether <see cref="SmoothInto"/> can put the scene straight into this part of the window.</summary>
    public abstract bool CanSmoothInto(WindowArea window);

    /// <summary>Puts the scene into a framebuffer of the same size.</summary>
    public abstract void SmoothInto(Framebuffer destination);

    public override void Dispose()
    {
        base.Dispose();
        Depths.Dispose();
    }
}
