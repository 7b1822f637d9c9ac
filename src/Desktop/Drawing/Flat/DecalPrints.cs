/*
 * Each decal's print is cut in the decal's own box space and cached under the decal in a weak
 * table, so later calls only cull, colour and batch it.
 */
using System.Runtime.CompilerServices;

namespace LastLift.Desktop;

/// <summary>Keeps, for each decal, the pieces of scenery that it lies on, and cuts them anew when it moves.</summary>
internal sealed class DecalPrints(GpuResources resources)
{
    private readonly ConditionalWeakTable<Decal, DecalPrint> _prints = [];

    public void AddTo(QuadBatch batch, SceneContents contents, in Viewpoint view, Lighting lighting)
    {
        var seen = new Frustum(view.WorldToClip);
        foreach (var decal in contents.Decals)
        {
            // The box runs from -1 to 1, so these are half extents: size 2 and reach 0.5 give a
            // box 2 wide and 1 deep.
            var half = new Vector3(decal.Size / 2, decal.Size / 2, decal.Reach);
            var boxToWorld = Matrix4x4.CreateScale(half) * decal.Node.Matrix;
            if (decal.Color.A <= 0 || !seen.Meets(DecalPrint.Box.Transformed(boxToWorld)))
                continue;

            var print = _prints.GetOrCreateValue(decal);
            // A new print's matrix is all zeros, so its first comparison differs and it gets cut.
            if (print.BoxToWorld != boxToWorld)
                print.Cut(boxToWorld, contents.Meshes, resources.Meshes);

            var clearness = lighting.Clearness(Vector3.Distance(view.Position, decal.Node.Position));
            print.AddTo(batch, resources.Pictures[decal.Picture], decal.Color.WithAlpha(decal.Color.A * clearness));
        }
    }
}
