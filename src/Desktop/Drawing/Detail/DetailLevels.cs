using System.Runtime.CompilerServices;

namespace LastLift.Desktop;

/// <summary>
/// Picks, for a mesh that is seen small, a thinner copy that looks the same at that size. The copies are made in the
/// background, and the mesh itself serves until they are ready.
/// </summary>
internal sealed class DetailLevels
{
    /// <summary>The mesh itself, as a level.</summary>
    public const int Full = -1;

    private const int FewestTriangles = 100;

    /// <summary>The errors of the copies, as shares of the mesh's size.</summary>
    private static readonly float[] Errors = [0.002f, 0.004f, 0.007f, 0.011f, 0.018f, 0.03f];

    private readonly ConditionalWeakTable<Mesh, Task<Level[]>> _levels = [];

    /// <summary>
    /// The thinnest level of a mesh that strays from it by no more than a distance, in the mesh's units. The higher,
    /// the thinner.
    /// </summary>
    public int Within(Mesh mesh, float error)
    {
        if (mesh.Indices.Length < FewestTriangles * 3 || error < Errors[0] * mesh.Bounds.Size.Length())
            return Full;

        var levels = _levels.GetValue(mesh, static full => Task.Run(() => Make(full)));
        if (!levels.IsCompleted)
            return Full;

        var found = Full;
        for (var i = 0; i < levels.Result.Length; i++)
            found = levels.Result[i].Error <= error ? i : found;
        return found;
    }

    /// <summary>The mesh of a level that <see cref="Within"/> found.</summary>
    public Mesh Form(Mesh mesh, int level) => level == Full ? mesh : Ready(mesh)[level].Mesh;

    /// <summary>
    /// The triangles of a level, in the vertices of a finer one. A shadow can thus be cast by fewer triangles than are
    /// seen, from the same placed vertices. Only meshes that the stream takes have them.
    /// </summary>
    public int[] Laid(Mesh mesh, int level, int onLevel) =>
        level == onLevel || level == Full ? Form(mesh, onLevel).Indices : Ready(mesh)[level].Laid[onLevel - Full]!;

    private Level[] Ready(Mesh mesh) =>
        _levels.TryGetValue(mesh, out var levels) && levels.IsCompleted
            ? levels.Result
            : throw new InvalidOperationException("The levels of that mesh are not ready.");

    private static Level[] Make(Mesh mesh)
    {
        var simplifier = new MeshSimplifier(mesh);
        var size = Bounds.Around(mesh.Positions).Size.Length();
        var levels = new Level[Errors.Length];
        for (var i = 0; i < levels.Length; i++)
        {
            simplifier.ThinTo(Errors[i] * size);
            var (thin, points) = simplifier.ToForm();
            levels[i] = new Level(Errors[i] * size, thin, points, new int[]?[i + 1]);
        }

        if (mesh.Weights is not null || mesh.Positions.Length <= MeshStream.MostPlacedVertices)
            LayOnFiner(levels, mesh.Positions.Length);
        return levels;
    }

    /// <summary>
    /// Thinning only ever takes points away, so each point of a level is one of every finer level's too, and of the
    /// full mesh's, whose vertices the points are.
    /// </summary>
    private static void LayOnFiner(Level[] levels, int fullVertices)
    {
        var vertexAt = new int[fullVertices];
        for (var finer = Full; finer < levels.Length - 1; finer++)
        {
            for (var vertex = 0; vertex < fullVertices; vertex++)
                vertexAt[vertex] = vertex;
            for (var vertex = 0; finer != Full && vertex < levels[finer].Points.Length; vertex++)
                vertexAt[levels[finer].Points[vertex]] = vertex;

            for (var coarser = finer + 1; coarser < levels.Length; coarser++)
            {
                var (points, indices) = (levels[coarser].Points, levels[coarser].Mesh.Indices);
                levels[coarser].Laid[finer - Full] = [.. indices.Select(index => vertexAt[points[index]])];
            }
        }
    }

    /// <param name="Points">For each vertex, the one of the full mesh that it stands on.</param>
    /// <param name="Laid">Its triangles in the vertices of each finer level, the full mesh first.</param>
    private sealed record Level(float Error, Mesh Mesh, int[] Points, int[]?[] Laid);
}
