namespace LastLift.Engine;

/// <summary>
/// The sun, the sky, the ambient light and the fog. A scene sets them from a component when it wakes.
/// </summary>
public sealed record Lighting
{
    static Lighting() => StaticState.OnReset(() => Current = new Lighting());

    public static Lighting Current { get; set; } = new();

    /// <summary>The way the light travels.</summary>
    public Vector3 SunDirection { get; set; } = new Vector3(0.45f, -0.8f, 0.4f).Normalized;

    public Color SunColor { get; set; } = Color.Hex(0xFFF1D6);
    public float SunStrength { get; set; } = 1;

    /// <summary>The ambient light on faces that look up, sideways and down.</summary>
    public Color AmbientSky { get; set; } = Color.Hex(0x9DBDE8);

    public Color AmbientEquator { get; set; } = Color.Hex(0x9AA5B8);
    public Color AmbientGround { get; set; } = Color.Hex(0x7A6E66);

    /// <summary>Light from the viewer that falls on figures alone, to pick them out of a dark scene.</summary>
    public float FigureLight { get; set; }

    /// <summary>The sky overhead; towards the horizon it turns into the fog's colour.</summary>
    public Color Zenith { get; set; } = Color.Hex(0x3F8FE8);

    /// <summary>How much of the sky the clouds cover, from 0 to 1.</summary>
    public float Clouds { get; set; } = 0.45f;

    /// <summary>How brightly the stars shine, from 0 to 1.</summary>
    public float Stars { get; set; }

    public Color Fog { get; set; } = Color.Hex(0xCFE6F7);
    public float FogStart { get; set; } = 120;
    public float FogEnd { get; set; } = 450;

    /// <summary>How strongly glossy surfaces mirror the sky.</summary>
    public float Reflection { get; set; } = 1;
}
