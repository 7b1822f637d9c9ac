namespace LastLift.Desktop;

/// <summary>One of a vertex's members. The shader's locations count them in the order in which they lie.</summary>
internal readonly record struct VertexMember(int Count, uint Type)
{
    public static VertexMember Color => new(4, Gl.UnsignedByte);

    public int Bytes => Type == Gl.Float ? Count * sizeof(float) : Count;

    public static VertexMember Floats(int count) => new(count, Gl.Float);
}

/// <summary>A stretch of a list of indices.</summary>
internal readonly record struct IndexRange(int First, int Count);

/// <summary>Vertices and the indices of their triangles, in the graphics card's memory.</summary>
internal sealed unsafe class Geometry : IDisposable
{
    /// <summary>
    /// A software renderer sorts triangles on this thread and fills them on others, which start only at a flush.
    /// Flushing now and then keeps both busy.
    /// </summary>
    private const int TrianglesBetweenFlushes = 6000;

    private static long _flushedAt;

    private readonly uint _array, _vertices, _indices;

    public Geometry(ReadOnlySpan<VertexMember> layout)
    {
        var ids = stackalloc uint[3];
        Gl.GenVertexArrays(1, ids);
        Gl.GenBuffers(2, ids + 1);
        (_array, _vertices, _indices) = (ids[0], ids[1], ids[2]);
        Gl.BindVertexArray(_array);
        Gl.BindBuffer(Gl.ArrayBuffer, _vertices);
        Gl.BindBuffer(Gl.ElementBuffer, _indices);

        int stride = 0, offset = 0;
        foreach (var member in layout)
            stride += member.Bytes;
        for (var i = 0; i < layout.Length; offset += layout[i++].Bytes)
        {
            Gl.EnableVertexAttribArray((uint)i);
            Gl.VertexAttribPointer((uint)i, layout[i].Count, layout[i].Type, 1, stride, offset);
        }
    }

    /// <summary>How many have been made since the program started.</summary>
    public static long DrawCalls { get; private set; }

    /// <summary>How many have been drawn since the program started.</summary>
    public static long Triangles { get; private set; }

    public void Fill<T>(ReadOnlySpan<T> vertices, ReadOnlySpan<int> indices, uint usage) where T : unmanaged
    {
        Gl.BindVertexArray(_array);
        Gl.BindBuffer(Gl.ArrayBuffer, _vertices);
        fixed (T* start = vertices)
            Gl.BufferData(Gl.ArrayBuffer, vertices.Length * sizeof(T), start, usage);
        fixed (int* start = indices)
            Gl.BufferData(Gl.ElementBuffer, indices.Length * sizeof(int), start, usage);
    }

    /// <summary>Draws the ranges, in their order, with one call.</summary>
    public void Draw(params ReadOnlySpan<IndexRange> ranges)
    {
        var counts = stackalloc int[ranges.Length];
        var offsets = stackalloc nint[ranges.Length];
        for (var i = 0; i < ranges.Length; i++)
        {
            counts[i] = ranges[i].Count;
            offsets[i] = ranges[i].First * sizeof(int);
            Triangles += ranges[i].Count / 3;
        }

        Gl.BindVertexArray(_array);
        Gl.MultiDrawElements(Gl.Triangles, counts, Gl.UnsignedInt, offsets, ranges.Length);
        DrawCalls++;
        if (Triangles - _flushedAt < TrianglesBetweenFlushes)
            return;

        _flushedAt = Triangles;
        Gl.Flush();
    }

    public void Dispose()
    {
        var ids = stackalloc[] { _array, _vertices, _indices };
        Gl.DeleteVertexArrays(1, ids);
        Gl.DeleteBuffers(2, ids + 1);
    }
}
