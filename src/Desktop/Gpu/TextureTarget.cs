/*
 * Pairs a framebuffer with the one texture it fills, which a factory method makes and the target
 * owns.
 */
namespace LastLift.Desktop;

/// <summary>Draws into a texture.</summary>
internal sealed unsafe class TextureTarget : Framebuffer
{
    private TextureTarget(Texture texture, uint attachment) : base(texture.Width, texture.Height)
    {
        Texture = texture;
        // Acts on whichever framebuffer is bound, so the new one must be bound by now.
        Gl.FramebufferTexture2D(Gl.Framebuffer, attachment, Gl.Texture2D, texture.Id, 0);
    }

    public Texture Texture { get; }

    public static TextureTarget Colored(int width, int height) =>
        new(Texture.Colored(width, height), Gl.ColorAttachment);

    public static TextureTarget ShadowDepths(int size)
    {
        var target = new TextureTarget(Texture.ShadowDepths(size), Gl.DepthAttachment);
        // No colour is attached, so colour writes and reads are turned off for the bound
        // framebuffer.
        Gl.DrawBuffer(Gl.None);
        Gl.ReadBuffer(Gl.None);
        return target;
    }

    public override void Dispose()
    {
        base.Dispose();
        Texture.Dispose();
    }
}
