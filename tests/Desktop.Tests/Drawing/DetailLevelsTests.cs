/*
 * Checks that each thinner level of a skinned tube, expressed in the vertices of any finer level,
 * still describes the same triangles.
 */
namespace LastLift.Desktop.Tests;

public class DetailLevelsTests
{
    [Fact]
    public void A_thin_level_laid_on_the_vertices_of_a_finer_one_keeps_its_own_triangles()
    {
        // The rings lie at heights 0 to 16, and the bone changes between 8 and 9.
        Vector3[] path = [.. Enumerable.Range(0, 17).Select(step => Vector3.Up * step)];
        var limb = Shape.Tube(path, 0.5f).Skinned(point => new Skin(point.Y > 8.5f ? 1 : 0)).ToMesh();
        var levels = new DetailLevels();
        var thinnest = DetailLevels.Full;
        // Within may answer Full at first, so it is asked again for up to 20 seconds; thinnest
        // keeps its last answer for the loops.
        Assert.True(SpinWait.SpinUntil(
            () => (thinnest = levels.Within(limb, float.MaxValue)) != DetailLevels.Full, TimeSpan.FromSeconds(20)));

        for (var finer = DetailLevels.Full; finer < thinnest; finer++)
        {
            for (var level = finer + 1; level <= thinnest; level++)
            {
                var (own, under) = (levels.Form(limb, level), levels.Form(limb, finer));
                var laid = levels.Laid(limb, level, finer);

                // The two index lists point into different meshes, so the corners' positions and
                // weights are compared instead, in order.
                Assert.Equal(Corners(own, own.Indices), Corners(under, laid));
            }
        }

        Assert.InRange(levels.Form(limb, thinnest).Indices.Length, 3, limb.Indices.Length / 2);
    }

    private static IEnumerable<(Vector3, BoneBlend)> Corners(Mesh mesh, int[] indices) =>
        indices.Select(index => (mesh.Positions[index], mesh.Weights![index]));
}
