namespace LastLift.Desktop;

/// <summary>Colours or depths that are drawn into but never sampled. Its owner must be bound.</summary>
internal sealed unsafe class Renderbuffer : IDisposable
{
    private readonly uint _id;

    public Renderbuffer(Framebuffer owner, uint attachment, int samples)
    {
        uint id;
        Gl.GenRenderbuffers(1, &id);
        _id = id;
        var storage = attachment == Gl.DepthAttachment ? Gl.Depth24 : Gl.Rgba8;
        Gl.BindRenderbuffer(Gl.Renderbuffer, id);
        Gl.RenderbufferStorageMultisample(Gl.Renderbuffer, samples, storage, owner.Width, owner.Height);
        Gl.FramebufferRenderbuffer(Gl.Framebuffer, attachment, Gl.Renderbuffer, id);
    }

    public void Dispose()
    {
        var id = _id;
        Gl.DeleteRenderbuffers(1, &id);
    }
}
