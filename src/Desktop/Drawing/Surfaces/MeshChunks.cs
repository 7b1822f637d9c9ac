using System.Runtime.InteropServices;

namespace LastLift.Desktop;

/// <summary>Triangles that lie near each other, and the box round them.</summary>
internal readonly record struct MeshChunk(IndexRange Range, Bounds Bounds);

/// <summary>Cuts a mesh into neighbourhoods, so that merged scenery can still be culled piece by piece.</summary>
internal static class MeshChunks
{
    private const int MostTriangles = 384;

    /// <summary>
    /// Reorders the triangles in <paramref name="indices"/> so that each chunk is one stretch of them.
    /// </summary>
    public static MeshChunk[] Cut(Vector3[] positions, int[] indices)
    {
        List<MeshChunk> chunks = [];
        var triangles = MemoryMarshal.Cast<int, Triangle>(indices.AsSpan());
        Cut(positions, triangles, first: 0, new Triangle[triangles.Length], chunks);
        return [.. chunks];
    }

    private static void Cut(
        Vector3[] positions, Span<Triangle> triangles, int first, Triangle[] scratch, List<MeshChunk> chunks)
    {
        var near = triangles.Length > MostTriangles ? Divide(positions, triangles, scratch) : 0;
        if (near > 0 && near < triangles.Length)
        {
            Cut(positions, triangles[..near], first, scratch, chunks);
            Cut(positions, triangles[near..], first + near, scratch, chunks);
        }
        else if (!triangles.IsEmpty)
        {
            var bounds = new Bounds(positions[triangles[0].A], positions[triangles[0].A]);
            foreach (var index in MemoryMarshal.Cast<Triangle, int>(triangles))
                bounds = bounds.Including(new Bounds(positions[index], positions[index]));
            chunks.Add(new MeshChunk(new IndexRange(first * 3, triangles.Length * 3), bounds));
        }
    }

    /// <summary>
    /// Halves the longest side, moves the near half's triangles to the front in their order, and counts them.
    /// </summary>
    private static int Divide(Vector3[] positions, Span<Triangle> triangles, Triangle[] scratch)
    {
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var triangle in triangles)
            (min, max) = (Vector3.Min(min, positions[triangle.A]), Vector3.Max(max, positions[triangle.A]));

        var size = max - min;
        var axis = size.X >= size.Y && size.X >= size.Z ? 0 : size.Y >= size.Z ? 1 : 2;
        var middle = (min[axis] + max[axis]) / 2;
        int near = 0, far = 0;
        foreach (var triangle in triangles)
        {
            if (positions[triangle.A][axis] < middle)
                triangles[near++] = triangle;
            else
                scratch[far++] = triangle;
        }

        scratch.AsSpan(0, far).CopyTo(triangles[near..]);
        return near;
    }

    private readonly record struct Triangle(int A, int B, int C);
}
