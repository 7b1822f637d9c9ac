namespace LastLift.Engine;

public enum Blending
{
    Opaque,
    Alpha,
    Additive,
}

/// <summary>How a surface takes light. Shared by whoever holds it: change a copy (<c>material.Copy()</c>).</summary>
public sealed class Material
{
    /// <summary>Multiplies the vertex colours and the picture.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Laid over the lit surface by its alpha, for a hit or a warning.</summary>
    public Color Flash { get; set; } = Color.Clear;

    public Picture? Picture { get; set; }
    public Blending Blending { get; set; }
    public bool Unlit { get; set; }

    /// <summary>The strength of the sun's highlight and the sky's reflection, from 0 to 1.</summary>
    public float Gloss { get; set; }

    /// <summary>Light of the surface's own colour, added to what falls on it.</summary>
    public float Glow { get; set; }

    /// <summary>How much of the surface has burnt away in patches, from 0 to 1.</summary>
    public float Dissolve { get; set; }

    /// <summary>The colour of the rim of those patches.</summary>
    public Color BurnColor { get; set; } = Color.Hex(0xFF9A2E);

    public bool IgnoresFog { get; set; }

    public Material Copy() => (Material)MemberwiseClone();
}
