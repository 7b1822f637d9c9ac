namespace LastLift.Desktop;

/// <summary>A corner of something flat as quad.glsl reads it. Colours are premultiplied.</summary>
/// <param name="Position">In the world, or on the canvas.</param>
/// <param name="Uv">The point of the picture or of the glyph atlas.</param>
/// <param name="Color">Multiplies the picture, or fills the glyph.</param>
/// <param name="Growth">By how many ems a glyph is widened on every side.</param>
internal readonly record struct QuadVertex(Vector3 Position, Vector2 Uv, Rgba Color, float Growth = 0)
{
    public static readonly VertexMember[] Layout =
        [VertexMember.Floats(3), VertexMember.Floats(2), VertexMember.Color, VertexMember.Floats(1)];
}
