namespace LastLift.Desktop;

/// <summary>Sets how the next triangles meet what is already drawn.</summary>
internal static unsafe class GpuState
{
    /// <summary>The rules that never change; the rest is set by whoever draws.</summary>
    public static void Prepare()
    {
        Gl.DepthFunc(Gl.LessOrEqual);
        Gl.BlendFunc(Gl.One, Gl.OneMinusSourceAlpha);
    }

    public static void Solid()
    {
        Gl.Disable(Gl.Blend);
        Gl.Enable(Gl.DepthTest);
        Gl.DepthMask(1);
    }

    /// <summary>Blended, two-sided, and hiding nothing that is drawn later.</summary>
    public static void SeeThrough(bool depthTested)
    {
        Gl.Enable(Gl.Blend);
        Gl.Disable(Gl.Culling);
        Switch(Gl.DepthTest, depthTested);
        Gl.DepthMask(0);
    }

    public static void Switch(uint capability, bool on)
    {
        if (on)
            Gl.Enable(capability);
        else
            Gl.Disable(capability);
    }
}
