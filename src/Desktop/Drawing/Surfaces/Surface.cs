namespace LastLift.Desktop;

/// <summary>A material's values but for its tint. Meshes with equal surfaces can be drawn in one call.</summary>
internal readonly record struct Surface(
    SurfaceFeatures Features, Blending Blending, Texture? Texture, Vector4 Finish, Color Flash, Vector4 Burn)
{
    private const float FigureRim = 1;

    public static Surface Of(Material material, bool isFigure, PictureTextures pictures)
    {
        var features = (material.Picture is null ? 0 : SurfaceFeatures.Textured)
            | (material.Unlit ? SurfaceFeatures.Unlit : 0)
            | (material.Gloss > 0 && !material.Unlit ? SurfaceFeatures.Glossy : 0)
            | (material.Dissolve > 0 ? SurfaceFeatures.Dissolving : 0)
            | (material.Blending == Blending.Opaque ? 0 : SurfaceFeatures.Blended);
        return new Surface(
            features,
            material.Blending,
            material.Picture is null ? null : pictures.Tiled(material.Picture),
            new Vector4(material.Gloss, material.Glow, isFigure ? FigureRim : 0, material.IgnoresFog ? 0 : 1),
            material.Flash.A > 0 ? material.Flash : Color.Clear,
            material.BurnColor.WithAlpha(material.Dissolve).ToVector());
    }
}

/// <summary>The switches of surface.glsl. A surface pays only for those it uses.</summary>
[Flags]
internal enum SurfaceFeatures
{
    Textured = 1,
    Unlit = 2,
    Glossy = 4,
    Dissolving = 8,
    Blended = 16,
    Shadowed = 32,
    Soft = 64,

    /// <summary>Some of it may lie in the fog, which every pixel of it then works out.</summary>
    Fogged = 128,
}
