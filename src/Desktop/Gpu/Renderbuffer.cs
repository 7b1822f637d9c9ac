/*
 * Allocates multisampled storage of its owner's size and attaches it to the bound framebuffer,
 * keeping the name and attachment point so that it can be attached again.
 */
namespace LastLift.Desktop;

/// <summary>Colours or depths that are drawn into but never sampled. Its owner must be bound.</summary>
internal sealed unsafe class Renderbuffer : IDisposable
{
    private readonly uint _id;
    private readonly uint _attachment;

    public Renderbuffer(Framebuffer owner, uint attachment, int samples)
    {
        uint id;
        Gl.GenRenderbuffers(1, &id);
        (_id, _attachment) = (id, attachment);
        // Any attachment other than DepthAttachment gets colour storage.
        var storage = attachment == Gl.DepthAttachment ? Gl.Depth24 : Gl.Rgba8;
        Gl.BindRenderbuffer(Gl.Renderbuffer, id);
        Gl.RenderbufferStorageMultisample(Gl.Renderbuffer, samples, storage, owner.Width, owner.Height);
        AttachToBound();
    }

    /// <summary>
    /// Works on whichever framebuffer is bound, not necessarily the owner.
    /// </summary>
    public void AttachToBound() => Gl.FramebufferRenderbuffer(Gl.Framebuffer, _attachment, Gl.Renderbuffer, _id);

    public void Dispose()
    {
        var id = _id;
        Gl.DeleteRenderbuffers(1, &id);
    }
}
