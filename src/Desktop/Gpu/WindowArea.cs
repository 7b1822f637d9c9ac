namespace LastLift.Desktop;

/// <summary>
/// The middle of the window's own framebuffer, where a picture of a smaller size goes. Drawing a picture's final
/// touches straight into it spares copying the finished picture there, which the software renderer does on the game's
/// thread while its own threads stand idle.
/// </summary>
internal sealed unsafe class WindowArea(int windowWidth, int windowHeight, int width, int height)
    : Framebuffer((windowWidth - width) / 2, (windowHeight - height) / 2, width, height)
{
    public (int Width, int Height) Window => (windowWidth, windowHeight);

    /// <summary>Whether the window keeps depths, which it need not.</summary>
    public bool HasDepths { get; } = KeepsDepths();

    /// <summary>Whether the window shows bars about the picture, which must be wiped black.</summary>
    public bool HasBars => (Width, Height) != Window;

    /// <summary>Its depths are there when they are of some kind, which their count of bits need not tell.</summary>
    private static bool KeepsDepths()
    {
        int kind;
        Gl.BindFramebuffer(Gl.Framebuffer, 0);
        Gl.GetFramebufferAttachmentParameteriv(Gl.Framebuffer, Gl.WindowDepths, Gl.KindOfAttachment, &kind);
        return kind != Gl.None;
    }
}
