namespace LastLift.Desktop;

/// <summary>How much work a picture is worth on the machine at hand.</summary>
/// <param name="Multisampled">Edges are smoothed with four samples a pixel, not by a filter over the finished scene.</param>
/// <param name="ShadowSize">The side of the shadow map, in texels.</param>
/// <param name="ShadowReach">The share of the scene's shadow distance that is kept.</param>
/// <param name="SoftShadows">The shadow map is read four times a pixel, not twice.</param>
/// <param name="MeshError">By how many pixels a thinned mesh may stray from the full one.</param>
public sealed record Quality(bool Multisampled, int ShadowSize, float ShadowReach, bool SoftShadows, float MeshError)
{
    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "Software", "Basic Render"];

    public static Quality GraphicsCard { get; } =
        new(Multisampled: true, ShadowSize: 4096, ShadowReach: 1.25f, SoftShadows: true, MeshError: 0.25f);

    public static Quality Software { get; } =
        new(Multisampled: false, ShadowSize: 1536, ShadowReach: 0.75f, SoftShadows: false, MeshError: 1.2f);

    /// <summary>Needs an open window.</summary>
    internal static unsafe Quality ForThisMachine()
    {
        var renderer = new string((sbyte*)Gl.GetString(Gl.Renderer));
        return SoftwareRenderers.Any(renderer.Contains) ? Software : GraphicsCard;
    }
}
