namespace LastLift.Desktop;

/// <summary>How much work a picture is worth on the machine at hand.</summary>
/// <param name="Multisampled">Edges are smoothed with four samples a pixel, not by a filter over the finished scene.</param>
/// <param name="ShadowSize">The side of the shadow map, in texels.</param>
/// <param name="SoftShadows">The shadow map is read four times a pixel, not once.</param>
/// <param name="MeshError">By how many pixels a thinned mesh may stray from the full one.</param>
public sealed record Quality(bool Multisampled, int ShadowSize, bool SoftShadows, float MeshError)
{
    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "Software", "Basic Render"];

    public static Quality GraphicsCard { get; } = new(Multisampled: true, 3072, SoftShadows: true, MeshError: 0.25f);
    public static Quality Software { get; } = new(Multisampled: false, 1536, SoftShadows: false, MeshError: 1.2f);

    /// <summary>Needs an open window.</summary>
    internal static unsafe Quality ForThisMachine()
    {
        var renderer = new string((sbyte*)Gl.GetString(Gl.Renderer));
        return SoftwareRenderers.Any(renderer.Contains) ? Software : GraphicsCard;
    }
}
