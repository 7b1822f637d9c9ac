using System.Runtime.InteropServices;

namespace LastLift.Content;

/// <summary>A point of a <see cref="Surface"/>.</summary>
internal readonly record struct Corner(Vector3 Position, Vector3 Normal, Coat Coat = default);

/// <summary>What has been put on a piece so far; whatever is still unset comes from the group round it.</summary>
internal readonly record struct Coat(Color? Color = null, Finish? Finish = null, Skin? Skin = null, float? Glow = null)
{
    public Coat Or(in Coat outer) =>
        new(Color ?? outer.Color, Finish ?? outer.Finish, Skin ?? outer.Skin, Glow ?? outer.Glow);
}

/// <summary>The triangles behind a <see cref="Solid"/>, wound so that (b - a) x (c - a) points outwards.</summary>
internal sealed class Surface
{
    private const float NoArea = 1e-14f;

    public List<Corner> Corners { get; } = [];
    public List<int> Indices { get; } = [];

    public int Add(Vector3 position, Vector3 normal)
    {
        Corners.Add(new Corner(position, normal));
        return Corners.Count - 1;
    }

    /// <summary>Joins three corners, in whichever order faces the way of their normals. Slivers are left out.</summary>
    public void Triangle(int a, int b, int c)
    {
        var (first, second, third) = (Corners[a], Corners[b], Corners[c]);
        var facing = Vector3.Cross(second.Position - first.Position, third.Position - first.Position);
        if (facing.LengthSquared() < NoArea)
            return;

        var outwards = Vector3.Dot(facing, first.Normal + second.Normal + third.Normal) >= 0;
        Indices.AddRange(a, outwards ? b : c, outwards ? c : b);
    }

    /// <summary>Adds a flat convex face.</summary>
    public Surface Face(Vector3 normal, params ReadOnlySpan<Vector3> points)
    {
        var first = Corners.Count;
        foreach (var point in points)
            Add(point, normal);
        for (var i = 2; i < points.Length; i++)
            Triangle(first, first + i - 1, first + i);
        return this;
    }

    /// <summary>Adds rings of equally many corners and stretches a skin over them.</summary>
    public Surface Rings(int rings, int around, Func<int, int, Corner> cornerAt)
    {
        var first = Corners.Count;
        for (var i = 0; i < rings * around; i++)
            Corners.Add(cornerAt(i / around, i % around));

        for (var i = 0; i < (rings - 1) * around; i++)
        {
            var (here, next) = (first + i, first + i - i % around + (i + 1) % around);
            Triangle(here, next, next + around);
            Triangle(here, next + around, here + around);
        }

        return this;
    }

    /// <summary>Copies another surface into this one.</summary>
    public void Append(Surface other, in Matrix4x4 transform, in Coat coat)
    {
        // Cofactors carry normals through any stretch, and need no inverse when an axis is flattened.
        var (x, y, z) = (transform.X.AsVector3(), transform.Y.AsVector3(), transform.Z.AsVector3());
        var (forX, forY, forZ) = (Vector3.Cross(y, z), Vector3.Cross(z, x), Vector3.Cross(x, y));
        var mirrored = Vector3.Dot(x, forX) < 0;
        var first = Corners.Count;

        foreach (var corner in CollectionsMarshal.AsSpan(other.Corners))
        {
            var normal = corner.Normal.X * forX + corner.Normal.Y * forY + corner.Normal.Z * forZ;
            var position = Vector3.Transform(corner.Position, transform);
            Corners.Add(new Corner(position, Unit(mirrored ? -normal : normal), corner.Coat.Or(coat)));
        }

        var indices = other.Indices;
        var (second, third) = mirrored ? (2, 1) : (1, 2);
        for (var i = 0; i < indices.Count; i += 3)
            Indices.AddRange(first + indices[i], first + indices[i + second], first + indices[i + third]);
    }

    public static Vector3 Unit(Vector3 direction) =>
        direction.LengthSquared() > 1e-30f ? Vector3.Normalize(direction) : Vector3.UnitY;
}
