/*
 * Holds OpenGL's entry points as typed function pointers, which callers invoke like static
 * methods. The first access to a field runs the static constructor, and with it every field
 * initialiser here, each asking GlLibrary.Find for one name. If one lookup throws, the type stays
 * unusable for the rest of the process, and callers see a TypeInitializationException around the
 * cause. The casts are unchecked: each parameter list must match the C signature in order and
 * width, or the call corrupts its arguments. The calls act on the context that is current on the
 * calling thread.
 */
using static LastLift.Desktop.GlLibrary;

namespace LastLift.Desktop;

/// <summary>
/// The OpenGL 3.3 calls that the renderer makes. Raylib opens the context, but its own drawing layer has no 32-bit
/// indices, multisampled targets or depth-comparing textures. First use must come after the window has opened.
/// </summary>
internal static unsafe partial class Gl
{
    // An explicit constructor keeps the runtime from looking the calls up early, before there is a context.
    static Gl()
    {
    }

    /// <summary>
    /// Takes Texture0 plus the unit and stays in force: later BindTexture, TexImage2D and
    /// TexParameteri calls work on that unit.
    /// </summary>
    public static readonly delegate* unmanaged<uint, void> ActiveTexture =
        (delegate* unmanaged<uint, void>)Find("glActiveTexture");
    public static readonly delegate* unmanaged<uint, uint, void> AttachShader =
        (delegate* unmanaged<uint, uint, void>)Find("glAttachShader");
    public static readonly delegate* unmanaged<uint, uint, void> BindBuffer =
        (delegate* unmanaged<uint, uint, void>)Find("glBindBuffer");
    public static readonly delegate* unmanaged<uint, uint, void> BindFramebuffer =
        (delegate* unmanaged<uint, uint, void>)Find("glBindFramebuffer");
    public static readonly delegate* unmanaged<uint, uint, void> BindRenderbuffer =
        (delegate* unmanaged<uint, uint, void>)Find("glBindRenderbuffer");
    /// <summary>
    /// Takes the bare unit number, unlike ActiveTexture. Sampler 0 hands the unit back to the
    /// texture's own settings.
    /// </summary>
    public static readonly delegate* unmanaged<uint, uint, void> BindSampler =
        (delegate* unmanaged<uint, uint, void>)Find("glBindSampler");
    public static readonly delegate* unmanaged<uint, uint, void> BindTexture =
        (delegate* unmanaged<uint, uint, void>)Find("glBindTexture");
    public static readonly delegate* unmanaged<uint, void> BindVertexArray =
        (delegate* unmanaged<uint, void>)Find("glBindVertexArray");
    /// <summary>
    /// GpuState passes One and OneMinusSourceAlpha, which suits premultiplied colours:
    /// half-transparent red (0.5, 0, 0, 0.5) over white gives (1, 0.5, 0.5).
    /// </summary>
    public static readonly delegate* unmanaged<uint, uint, void> BlendFunc =
        (delegate* unmanaged<uint, uint, void>)Find("glBlendFunc");
    /// <summary>
    /// The eight integers are two opposite corners of the source, then two of the destination, not
    /// widths and heights. Copying from a multisampled target averages its colour samples, but both
    /// rectangles must then have the same size. Depths can be copied only with the Nearest filter.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void> BlitFramebuffer =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void>)Find("glBlitFramebuffer");
    /// <summary>
    /// The size is in bytes and pointer-sized, hence nint. A null pointer reserves the room without
    /// filling it, and each call replaces the buffer's whole former store.
    /// </summary>
    public static readonly delegate* unmanaged<uint, nint, void*, uint, void> BufferData =
        (delegate* unmanaged<uint, nint, void*, uint, void>)Find("glBufferData");
    /// <summary>
    /// Obeys the write masks and the scissor: after GpuState.SeeThrough has set DepthMask(0),
    /// clearing DepthBit changes nothing until DepthMask(1).
    /// </summary>
    public static readonly delegate* unmanaged<uint, void> Clear =
        (delegate* unmanaged<uint, void>)Find("glClear");
    public static readonly delegate* unmanaged<float, float, float, float, void> ClearColor =
        (delegate* unmanaged<float, float, float, float, void>)Find("glClearColor");
    /// <summary>
    /// Takes the fence, flags and a limit in nanoseconds, and returns a status. The fence must have
    /// been flushed to the driver, by Flush or by a flag, or a wait without limit may never end.
    /// </summary>
    public static readonly delegate* unmanaged<nint, uint, ulong, uint> ClientWaitSync =
        (delegate* unmanaged<nint, uint, ulong, uint>)Find("glClientWaitSync");
    public static readonly delegate* unmanaged<uint, void> CompileShader =
        (delegate* unmanaged<uint, void>)Find("glCompileShader");
    public static readonly delegate* unmanaged<uint> CreateProgram =
        (delegate* unmanaged<uint>)Find("glCreateProgram");
    public static readonly delegate* unmanaged<uint, uint> CreateShader =
        (delegate* unmanaged<uint, uint>)Find("glCreateShader");
    public static readonly delegate* unmanaged<uint, void> CullFace =
        (delegate* unmanaged<uint, void>)Find("glCullFace");
    /// <summary>
    /// OpenGL's booleans are one byte wide, so here and in DepthMask the switches are passed as 0
    /// or 1 in a byte.
    /// </summary>
    public static readonly delegate* unmanaged<byte, byte, byte, byte, void> ColorMask =
        (delegate* unmanaged<byte, byte, byte, byte, void>)Find("glColorMask");
    /// <summary>
    /// Takes a count and a pointer to that many names, as the other plural Delete calls do. The
    /// name 0 is skipped without an error.
    /// </summary>
    public static readonly delegate* unmanaged<int, uint*, void> DeleteBuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteBuffers");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteFramebuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteFramebuffers");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteRenderbuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteRenderbuffers");
    /// <summary>
    /// A shader that is still attached is only marked for deletion, which is why ShaderProgram can
    /// call this right after AttachShader and link afterwards.
    /// </summary>
    public static readonly delegate* unmanaged<uint, void> DeleteShader =
        (delegate* unmanaged<uint, void>)Find("glDeleteShader");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteTextures =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteTextures");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteVertexArrays =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteVertexArrays");
    public static readonly delegate* unmanaged<uint, void> DepthFunc =
        (delegate* unmanaged<uint, void>)Find("glDepthFunc");
    public static readonly delegate* unmanaged<nint, void> DeleteSync =
        (delegate* unmanaged<nint, void>)Find("glDeleteSync");
    public static readonly delegate* unmanaged<byte, void> DepthMask =
        (delegate* unmanaged<byte, void>)Find("glDepthMask");
    public static readonly delegate* unmanaged<uint, void> Disable =
        (delegate* unmanaged<uint, void>)Find("glDisable");
    public static readonly delegate* unmanaged<uint, void> DrawBuffer =
        (delegate* unmanaged<uint, void>)Find("glDrawBuffer");
    public static readonly delegate* unmanaged<uint, void> Enable =
        (delegate* unmanaged<uint, void>)Find("glEnable");
    public static readonly delegate* unmanaged<uint, void> EnableVertexAttribArray =
        (delegate* unmanaged<uint, void>)Find("glEnableVertexAttribArray");
    /// <summary>
    /// Takes CommandsComplete and flags that must be 0. The result is a pointer-sized handle, not a
    /// uint name like other objects, and it lives until DeleteSync.
    /// </summary>
    public static readonly delegate* unmanaged<uint, uint, nint> FenceSync =
        (delegate* unmanaged<uint, uint, nint>)Find("glFenceSync");
    public static readonly delegate* unmanaged<void> Flush =
        (delegate* unmanaged<void>)Find("glFlush");
    /// <summary>
    /// Acts on the framebuffer bound at that moment, so the right one must be bound before a
    /// Renderbuffer or SmoothTarget attaches its storage.
    /// </summary>
    public static readonly delegate* unmanaged<uint, uint, uint, uint, void> FramebufferRenderbuffer =
        (delegate* unmanaged<uint, uint, uint, uint, void>)Find("glFramebufferRenderbuffer");
    public static readonly delegate* unmanaged<uint, uint, uint, uint, int, void> FramebufferTexture2D =
        (delegate* unmanaged<uint, uint, uint, uint, int, void>)Find("glFramebufferTexture2D");
    public static readonly delegate* unmanaged<uint, void> FrontFace =
        (delegate* unmanaged<uint, void>)Find("glFrontFace");
    public static readonly delegate* unmanaged<int, uint*, void> GenBuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glGenBuffers");
    public static readonly delegate* unmanaged<uint, void> GenerateMipmap =
        (delegate* unmanaged<uint, void>)Find("glGenerateMipmap");
    public static readonly delegate* unmanaged<int, uint*, void> GenFramebuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glGenFramebuffers");
    public static readonly delegate* unmanaged<int, uint*, void> GenRenderbuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glGenRenderbuffers");
    public static readonly delegate* unmanaged<int, uint*, void> GenSamplers =
        (delegate* unmanaged<int, uint*, void>)Find("glGenSamplers");
    public static readonly delegate* unmanaged<int, uint*, void> GenTextures =
        (delegate* unmanaged<int, uint*, void>)Find("glGenTextures");
    public static readonly delegate* unmanaged<int, uint*, void> GenVertexArrays =
        (delegate* unmanaged<int, uint*, void>)Find("glGenVertexArrays");
    public static readonly delegate* unmanaged<uint, uint, uint, int*, void> GetFramebufferAttachmentParameteriv =
        (delegate* unmanaged<uint, uint, uint, int*, void>)Find("glGetFramebufferAttachmentParameteriv");
    /// <summary>
    /// The capacity counts the closing zero byte but the length written back does not, so
    /// ShaderProgram can decode exactly that many bytes.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, int*, byte*, void> GetProgramInfoLog =
        (delegate* unmanaged<uint, int, int*, byte*, void>)Find("glGetProgramInfoLog");
    public static readonly delegate* unmanaged<uint, uint, int*, void> GetProgramiv =
        (delegate* unmanaged<uint, uint, int*, void>)Find("glGetProgramiv");
    public static readonly delegate* unmanaged<uint, int, int*, byte*, void> GetShaderInfoLog =
        (delegate* unmanaged<uint, int, int*, byte*, void>)Find("glGetShaderInfoLog");
    /// <summary>
    /// The text belongs to the driver and ends in a zero byte; the caller must not free it.
    /// </summary>
    public static readonly delegate* unmanaged<uint, byte*> GetString =
        (delegate* unmanaged<uint, byte*>)Find("glGetString");
    /// <summary>
    /// Returns -1 for a name the linked program does not use, for example because the compiler
    /// removed it. Setting location -1 is silently ignored, so ShaderProgram can cache it like any
    /// other.
    /// </summary>
    public static readonly delegate* unmanaged<uint, byte*, int> GetUniformLocation =
        (delegate* unmanaged<uint, byte*, int>)Find("glGetUniformLocation");
    public static readonly delegate* unmanaged<uint, void> LinkProgram =
        (delegate* unmanaged<uint, void>)Find("glLinkProgram");
    /// <summary>
    /// Takes the mode, the index counts, the index type, the starting offsets and the number of
    /// draws; both arrays need that many entries. With an ElementBuffer bound the offsets are in
    /// bytes: starting at UnsignedInt index 100 means 400.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int*, uint, nint*, int, void> MultiDrawElements =
        (delegate* unmanaged<uint, int*, uint, nint*, int, void>)Find("glMultiDrawElements");
    /// <summary>
    /// Rows are taken to start at multiples of 4 bytes unless UnpackAlignment says otherwise. A
    /// grey picture 5 pixels wide would be read 8 bytes to a row, so Texture.Write sets 1 first.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, void> PixelStorei =
        (delegate* unmanaged<uint, int, void>)Find("glPixelStorei");
    public static readonly delegate* unmanaged<float, float, void> PolygonOffset =
        (delegate* unmanaged<float, float, void>)Find("glPolygonOffset");
    public static readonly delegate* unmanaged<uint, void> ReadBuffer =
        (delegate* unmanaged<uint, void>)Find("glReadBuffer");
    /// <summary>
    /// Writes rows from the bottom up, the order Snapshot expects. The pointer must have room for
    /// the whole rectangle.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, uint, uint, void*, void> ReadPixels =
        (delegate* unmanaged<int, int, int, int, uint, uint, void*, void>)Find("glReadPixels");
    public static readonly delegate* unmanaged<uint, int, uint, int, int, void> RenderbufferStorageMultisample =
        (delegate* unmanaged<uint, int, uint, int, int, void>)Find("glRenderbufferStorageMultisample");
    /// <summary>
    /// The value is declared uint where OpenGL has a signed integer of the same width, so the
    /// constants fit without casts; TexParameteri does likewise.
    /// </summary>
    public static readonly delegate* unmanaged<uint, uint, uint, void> SamplerParameteri =
        (delegate* unmanaged<uint, uint, uint, void>)Find("glSamplerParameteri");
    public static readonly delegate* unmanaged<int, int, int, int, void> Scissor =
        (delegate* unmanaged<int, int, int, int, void>)Find("glScissor");
    /// <summary>
    /// A null array of lengths means that each text ends at a zero byte, which is why ShaderProgram
    /// appends one.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, byte**, int*, void> ShaderSource =
        (delegate* unmanaged<uint, int, byte**, int*, void>)Find("glShaderSource");
    /// <summary>
    /// A null pointer allocates the picture with undefined contents, as the Texture constructor
    /// does; TexSubImage2D then fills it without allocating anew.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, uint, int, int, int, uint, uint, void*, void> TexImage2D =
        (delegate* unmanaged<uint, int, uint, int, int, int, uint, uint, void*, void>)Find("glTexImage2D");
    public static readonly delegate* unmanaged<uint, uint, uint, void> TexParameteri =
        (delegate* unmanaged<uint, uint, uint, void>)Find("glTexParameteri");
    public static readonly delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void> TexSubImage2D =
        (delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void>)Find("glTexSubImage2D");
    public static readonly delegate* unmanaged<int, int, void> Uniform1i =
        (delegate* unmanaged<int, int, void>)Find("glUniform1i");
    public static readonly delegate* unmanaged<int, int, Vector4*, void> Uniform4fv =
        (delegate* unmanaged<int, int, Vector4*, void>)Find("glUniform4fv");
    public static readonly delegate* unmanaged<int, int, byte, Matrix4x4*, void> UniformMatrix4fv =
        (delegate* unmanaged<int, int, byte, Matrix4x4*, void>)Find("glUniformMatrix4fv");
    /// <summary>
    /// The Uniform calls write to the program in use, not to a named one, so ShaderProgram.Use must
    /// come before its Set methods.
    /// </summary>
    public static readonly delegate* unmanaged<uint, void> UseProgram =
        (delegate* unmanaged<uint, void>)Find("glUseProgram");
    /// <summary>
    /// The byte says whether integers are scaled to 0 to 1, so that 255 reads as 1. The last
    /// argument is a byte offset into the bound ArrayBuffer, which the vertex array remembers.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, uint, byte, int, nint, void> VertexAttribPointer =
        (delegate* unmanaged<uint, int, uint, byte, int, nint, void>)Find("glVertexAttribPointer");
    public static readonly delegate* unmanaged<int, int, int, int, void> Viewport =
        (delegate* unmanaged<int, int, int, int, void>)Find("glViewport");
}
