/*
 * Gives names to the numeric values that the OpenGL calls in this class take as arguments. They
 * are compile-time constants, so using one neither runs the static constructor nor needs a
 * context. They are uint because the matching parameters of the function pointers are, which
 * spares callers a cast. The driver receives the bare number, so a wrong value still compiles.
 */
namespace LastLift.Desktop;

internal static partial class Gl
{
    public const uint None = 0;
    public const uint Triangles = 0x0004;
    public const uint Renderer = 0x1F01;
    public const uint UnpackAlignment = 0x0CF5;

    public const uint UnsignedByte = 0x1401;
    /// <summary>
    /// Treats a pixel as one 32-bit number with the first channel in its lowest byte. With Bgra, a
    /// little-endian machine therefore stores blue, green, red, alpha.
    /// </summary>
    public const uint UnsignedBytesReversed = 0x8367;
    public const uint UnsignedInt = 0x1405;
    public const uint Float = 0x1406;

    public const uint Culling = 0x0B44;
    public const uint DepthTest = 0x0B71;
    public const uint Blend = 0x0BE2;
    public const uint ScissorTest = 0x0C11;
    public const uint PolygonOffsetFill = 0x8037;

    public const uint One = 1;
    public const uint OneMinusSourceAlpha = 0x0303;
    public const uint LessOrEqual = 0x0203;
    public const uint Always = 0x0207;
    public const uint Front = 0x0404;
    public const uint Back = 0x0405;
    public const uint Clockwise = 0x0900;
    public const uint Anticlockwise = 0x0901;

    public const uint CommandsComplete = 0x9117;
    public const ulong NoTimeout = ulong.MaxValue;

    /// <summary>
    /// The three Bit values are flags that can be joined for one Clear or BlitFramebuffer: ColorBit
    /// | DepthBit is 0x4100.
    /// </summary>
    public const uint DepthBit = 0x0100;
    public const uint StencilBit = 0x0400;
    public const uint WindowDepths = 0x1801;
    public const uint KindOfAttachment = 0x8CD0;
    public const uint ColorBit = 0x4000;

    public const uint ArrayBuffer = 0x8892;
    public const uint ElementBuffer = 0x8893;
    public const uint StreamDraw = 0x88E0;
    public const uint StaticDraw = 0x88E4;

    public const uint Texture2D = 0x0DE1;
    /// <summary>
    /// The first of a consecutive run: Texture.Bind adds the unit, so unit 2 becomes 0x84C2.
    /// </summary>
    public const uint Texture0 = 0x84C0;
    public const uint MagnifyFilter = 0x2800;
    public const uint MinifyFilter = 0x2801;
    public const uint WrapS = 0x2802;
    public const uint WrapT = 0x2803;
    public const uint CompareMode = 0x884C;
    public const uint CompareToTexture = 0x884E;
    public const uint Nearest = 0x2600;
    public const uint Linear = 0x2601;
    public const uint LinearMipmapLinear = 0x2703;
    public const uint Repeat = 0x2901;
    public const uint ClampToEdge = 0x812F;

    public const uint DepthComponent = 0x1902;
    public const uint Red = 0x1903;
    public const uint Rgba = 0x1908;
    public const uint Bgra = 0x80E1;
    public const uint Rgba8 = 0x8058;
    public const uint R8 = 0x8229;
    public const uint Depth16 = 0x81A5;
    public const uint Depth24 = 0x81A6;

    public const uint ReadFramebuffer = 0x8CA8;
    public const uint Framebuffer = 0x8D40;
    public const uint Renderbuffer = 0x8D41;
    public const uint ColorAttachment = 0x8CE0;
    public const uint DepthAttachment = 0x8D00;

    public const uint FragmentShader = 0x8B30;
    public const uint VertexShader = 0x8B31;
    public const uint LinkStatus = 0x8B82;
}
