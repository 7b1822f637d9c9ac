namespace LastLift.Desktop;

/// <summary>How much work a picture is worth on the machine at hand.</summary>
/// <param name="Multisampled">Edges are smoothed with four samples a pixel, not by a filter afterwards.</param>
/// <param name="ShadowSize">The side of the shadow map, in texels.</param>
/// <param name="ShadowDistance">How far from the camera things cast shadows. The shorter, the finer they are.</param>
/// <param name="SoftShadows">The shadow map is read four times a pixel, not twice.</param>
/// <param name="MeshError">By how many pixels a thinned mesh may stray from the full one.</param>
public sealed record Quality(bool Multisampled, int ShadowSize, float ShadowDistance, bool SoftShadows, float MeshError)
{
    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "Software", "Basic Render"];

    public static Quality GraphicsCard { get; } =
        new(Multisampled: true, ShadowSize: 4096, ShadowDistance: 210, SoftShadows: true, MeshError: 0.25f);

    public static Quality Software { get; } =
        new(Multisampled: false, ShadowSize: 1536, ShadowDistance: 130, SoftShadows: false, MeshError: 1.2f);

    /// <summary>Needs an open window.</summary>
    internal static unsafe Quality ForThisMachine()
    {
        var renderer = new string((sbyte*)Gl.GetString(Gl.Renderer));
        return SoftwareRenderers.Any(renderer.Contains) ? Software : GraphicsCard;
    }
}
