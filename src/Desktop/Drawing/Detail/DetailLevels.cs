using System.Runtime.CompilerServices;

namespace LastLift.Desktop;

/// <summary>
/// Picks, for a mesh that is seen small, a thinner copy that looks the same at that size. The copies are made in the
/// background, and the mesh itself serves until they are ready.
/// </summary>
internal sealed class DetailLevels
{
    private const int FewestTriangles = 100;

    /// <summary>The errors of the copies, as shares of the mesh's size.</summary>
    private static readonly float[] Errors = [0.002f, 0.004f, 0.007f, 0.011f, 0.018f, 0.03f];

    private readonly ConditionalWeakTable<Mesh, Task<Level[]>> _levels = [];

    /// <summary>
    /// The thinnest form of a mesh that strays from it by no more than a distance, in the mesh's units.
    /// </summary>
    public Mesh Within(Mesh mesh, float error)
    {
        if (mesh.Indices.Length < FewestTriangles * 3 || error < Errors[0] * mesh.Bounds.Size.Length())
            return mesh;

        var levels = _levels.GetValue(mesh, static full => Task.Run(() => Make(full)));
        if (!levels.IsCompleted)
            return mesh;

        foreach (var level in levels.Result)
            mesh = level.Error <= error ? level.Mesh : mesh;
        return mesh;
    }

    private static Level[] Make(Mesh mesh)
    {
        var simplifier = new MeshSimplifier(mesh);
        var size = Bounds.Around(mesh.Positions).Size.Length();
        var levels = new Level[Errors.Length];
        for (var i = 0; i < levels.Length; i++)
        {
            simplifier.ThinTo(Errors[i] * size);
            levels[i] = new Level(Errors[i] * size, simplifier.ToMesh());
        }

        return levels;
    }

    private readonly record struct Level(float Error, Mesh Mesh);
}
