namespace LastLift.Desktop;

/// <summary>Hands the light and the viewpoint to a shader, under the names of common.glsl.</summary>
internal static class LightingUniforms
{
    // Together these show a roof under the default light in about its own colour, and its shade at two thirds.
    private const float SunLevel = 0.92f;
    private const float AmbientLevel = 0.66f;

    public static void SetLighting(this ShaderProgram shader, in Viewpoint view, Lighting lighting)
    {
        shader.Set("worldToClip", view.WorldToClip);
        shader.Set("eye", view.Position);
        shader.Set("toSun", -lighting.SunDirection.Normalized);
        shader.Set("sunlight", Energy(lighting.SunColor) * lighting.SunStrength * SunLevel);
        shader.Set("ambientSky", Energy(lighting.AmbientSky) * AmbientLevel, lighting.FigureLight);
        shader.Set("ambientEquator", Energy(lighting.AmbientEquator) * AmbientLevel);
        shader.Set("ambientGround", Energy(lighting.AmbientGround) * AmbientLevel);
        shader.Set("zenith", lighting.Zenith.ToVector().AsVector3(), lighting.Reflection);
        shader.Set("horizon", lighting.Fog.ToVector());
        var rise = new Vector2(view.Right.Y, view.Up.Y) * view.Spread;
        shader.Set("pixelToRise", new Vector4(2 * rise / view.Pixels, view.Forward.Y - rise.X - rise.Y, 0));
        shader.Set("fogRange", new Vector4(lighting.FogStart, 1 / lighting.FogDepth, 0, 0));
    }

    /// <summary>How much of something at a distance the fog leaves.</summary>
    public static float Clearness(this Lighting lighting, float distance) =>
        1 - Scalar.Saturate((distance - lighting.FogStart) / lighting.FogDepth);

    // Light adds up as the square of the shown colour, which is close enough to sRGB and cheap to undo.
    private static Vector3 Energy(Color color) => (color * color).ToVector().AsVector3();

    extension(Lighting lighting)
    {
        private float FogDepth => MathF.Max(1, lighting.FogEnd - lighting.FogStart);
    }
}
