/*
 * Holds six lighting values and moves them to and from the scene's current lighting. Reading takes
 * all six at once, from a given lighting or the current one, and overwrites what was held. Writing
 * is split in two, so a caller who wants the whole look back must call both SetLighting and
 * SetIntense.
 */
namespace LastLift.Core;

/// <summary>A level's ambient light and fog, which the lobby borrows along with its scenery.</summary>
public sealed class CustomLightingSettings
{
    public Color SkyColor { get; set; }
    public Color EquatorColor { get; set; }
    public Color GroundColor { get; set; }
    public Color FogColor { get; set; }
    public float FogEndDistance { get; set; } = 450;
    public float Intensity { get; set; }

    public static CustomLightingSettings Of(Lighting lighting)
    {
        var settings = new CustomLightingSettings();
        settings.CopyFrom(lighting);
        return settings;
    }

    public void GetLighting() => CopyFrom(Lighting.Current);

    /// <summary>
    /// Reflection is left out here, so the scene keeps its present value until SetIntense is
    /// called.
    /// </summary>
    public void SetLighting() => Lighting.Current = Lighting.Current with
    {
        AmbientSky = SkyColor,
        AmbientEquator = EquatorColor,
        AmbientGround = GroundColor,
        Fog = FogColor,
        FogEnd = FogEndDistance,
    };

    public void SetIntense() => Lighting.Current = Lighting.Current with { Reflection = Intensity };

    private void CopyFrom(Lighting lighting)
    {
        (SkyColor, EquatorColor, GroundColor) = (lighting.AmbientSky, lighting.AmbientEquator, lighting.AmbientGround);
        (FogColor, FogEndDistance, Intensity) = (lighting.Fog, lighting.FogEnd, lighting.Reflection);
    }
}
