namespace LastLift.Engine;

/// <summary>
/// Triangles with a colour at each vertex; never changed once made. Seen from its front, a triangle runs clockwise,
/// which makes its normal <c>Cross(b - a, c - a)</c>.
/// </summary>
public sealed class Mesh
{
    private Bounds? _bounds;

    public required Vector3[] Positions { get; init; }
    public required Vector3[] Normals { get; init; }
    public required Color[] Colors { get; init; }
    public required int[] Indices { get; init; }
    public Vector2[]? Uvs { get; init; }

    /// <summary>How far each vertex shines by itself, from 0 to 1: lit windows, lamps, eyes.</summary>
    public float[]? Glow { get; init; }

    /// <summary>The bones that move each vertex of a figure.</summary>
    public BoneBlend[]? Weights { get; init; }

    public Bounds Bounds => _bounds ??= Bounds.Around(Positions);
}

/// <summary>A vertex follows two bones: the second by <paramref name="SecondShare"/>, the first by the rest.</summary>
public readonly record struct BoneBlend(byte First, byte Second = 0, float SecondShare = 0);
