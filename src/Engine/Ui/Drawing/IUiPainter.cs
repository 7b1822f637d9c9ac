namespace LastLift.Engine;

/// <summary>What a renderer does for the UI. All points are on the canvas, counted from the bottom left.</summary>
public interface IUiPainter
{
    /// <summary>Keeps everything that follows within a rectangle.</summary>
    void Clip(Rect area);

    /// <summary>Draws a picture, or a flat colour for null. Beyond 0 to 1 the picture repeats.</summary>
    void Quad(Picture? picture, in UiQuad quad);

    void Glyph(in UiGlyph glyph);

    /// <summary>Draws the particles of an emitter that lies under a rectangle; their units are the canvas's.</summary>
    void Particles(ParticleEmitter emitter, Color tint);
}

/// <summary>A corner of a quad; (0, 0) is the bottom left of its picture.</summary>
public readonly record struct UiCorner(Vector2 Position, Vector2 Uv, Color Color);

/// <summary>Four corners in order round the edge, either way round; the triangles are ABC and ACD.</summary>
public readonly record struct UiQuad(UiCorner A, UiCorner B, UiCorner C, UiCorner D);

/// <summary>One character of <see cref="Typeface.Text"/>.</summary>
/// <param name="Character">The character.</param>
/// <param name="Matrix">From ems, with the pen point on the baseline as origin, to the canvas.</param>
/// <param name="Top">The colour at the height of a capital.</param>
/// <param name="Bottom">The colour at the baseline.</param>
/// <param name="Growth">By how many ems it is widened on every side; a border is a widened glyph behind it.</param>
public readonly record struct UiGlyph(char Character, Matrix3x2 Matrix, Color Top, Color Bottom, float Growth);
