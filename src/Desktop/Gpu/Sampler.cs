namespace LastLift.Desktop;

/// <summary>How a texture unit reads whatever is bound to it, in place of the texture's own settings.</summary>
internal sealed unsafe class Sampler
{
    private readonly uint _id;

    private Sampler(uint filter, uint wrapping)
    {
        uint id;
        Gl.GenSamplers(1, &id);
        _id = id;
        Gl.SamplerParameteri(id, Gl.MinifyFilter, filter);
        Gl.SamplerParameteri(id, Gl.MagnifyFilter, filter);
        Gl.SamplerParameteri(id, Gl.WrapS, wrapping);
        Gl.SamplerParameteri(id, Gl.WrapT, wrapping);
    }

    /// <summary>
    /// Reads only the full-sized picture, smoothly, to its edge. A picture that is shown larger than it is stored looks
    /// the same without its smaller copies, and a software renderer reads it for less when it need not choose.
    /// </summary>
    public static Sampler Magnifying() => new(Gl.Linear, Gl.ClampToEdge);

    public void Bind(int unit = 0) => Gl.BindSampler((uint)unit, _id);

    /// <summary>Gives the unit back to the settings of the textures bound to it.</summary>
    public static void Unbind(int unit = 0) => Gl.BindSampler((uint)unit, 0);
}
