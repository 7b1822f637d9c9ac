namespace LastLift.Desktop;

/// <summary>A vertex of a mesh as surface.glsl reads it.</summary>
internal struct SurfaceVertex
{
    public static readonly VertexMember[] Layout =
        [VertexMember.Floats(3), VertexMember.Floats(4), VertexMember.Color, VertexMember.Floats(2)];

    public Vector3 Position;
    public Vector3 Normal;
    public float Glow;
    public Rgba Color;
    public Vector2 Uv;
}
