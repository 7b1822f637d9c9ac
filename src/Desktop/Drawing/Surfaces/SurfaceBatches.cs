namespace LastLift.Desktop;

/// <summary>The triangles of one mesh whose vertices are in the stream.</summary>
/// <param name="ClearOfFog">It lies nearer than the fog begins.</param>
internal readonly record struct StreamedPiece(
    int[] Indices, int FirstVertex, bool Mirrored, float Rank, bool ClearOfFog = false);

/// <summary>Groups streamed meshes by surface, reusing its lists from frame to frame.</summary>
internal sealed class SurfaceBatches
{
    private readonly Stack<List<StreamedPiece>> _spare = [];

    public Dictionary<Surface, List<StreamedPiece>> Filled { get; } = [];

    public void Add(in Surface surface, in StreamedPiece piece)
    {
        if (!Filled.TryGetValue(surface, out var pieces))
            Filled[surface] = pieces = _spare.TryPop(out var spare) ? spare : [];
        pieces.Add(piece);
    }

    public void Clear()
    {
        foreach (var pieces in Filled.Values)
        {
            pieces.Clear();
            _spare.Push(pieces);
        }

        Filled.Clear();
    }
}
