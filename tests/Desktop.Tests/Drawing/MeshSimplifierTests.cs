/*
 * Thins three meshes within an allowed error and checks what must survive: the roundness of a
 * ball, the border between two colours, and the rings at a joint. Each test builds its shape,
 * passes it through Thinned, and looks at the result, in two of them through Faces.
 */
namespace LastLift.Desktop.Tests;

public class MeshSimplifierTests
{
    [Fact]
    public void A_ball_loses_most_of_its_triangles_and_keeps_its_form()
    {
        var ball = Shape.Ball(1, sides: 32).ToMesh();

        var thin = Thinned(ball, error: 0.04f);

        Assert.InRange(thin.Indices.Length, 1, ball.Indices.Length / 3);
        // The dot product is the distance of the face's plane from the ball's centre. It falls
        // below 0.85 where a face cuts too deep, and below zero where one is turned inside out.
        Assert.All(Faces(thin), face => Assert.InRange(Vector3.Dot(face.Normal.Normalized, face.Middle), 0.85f, 1));
    }

    [Fact]
    public void The_border_between_two_colours_stays_where_it_was()
    {
        var red = new Color(1, 0, 0);
        // Columns 0 to 4 of the twelve are red, each 1 by 4, so the red area must stay 20 however
        // few triangles cover it.
        var flag = Solid.Of([.. Enumerable.Range(0, 12).Select(
            column => Shape.Panel(1, 4).Painted(column < 5 ? red : Color.White).At(column, 0, 0))]).ToMesh();

        var thin = Thinned(flag, error: 0.05f);

        Assert.True(thin.Indices.Length < flag.Indices.Length / 2);
        Assert.Equal(5 * 4, Faces(thin).Where(face => face.Color == red).Sum(face => face.Normal.Length() / 2), 0.01f);
    }

    [Fact]
    public void A_straight_limb_keeps_the_ring_that_it_bends_at()
    {
        Vector3[] path = [.. Enumerable.Range(0, 9).Select(step => Vector3.Up * step)];
        // The rings at 4 and 5 belong to different bones, so the limb bends between them and
        // losing either would move the bend.
        var limb = Shape.Tube(path, 0.5f).Skinned(point => new Skin(point.Y > 4.5f ? 1 : 0)).ToMesh();

        var heights = Thinned(limb, error: 0.05f).Positions.Select(point => MathF.Round(point.Y)).ToHashSet();

        Assert.Superset(new HashSet<float> { 4, 5 }, heights);
        // Without this, a simplifier that removed nothing would pass.
        Assert.True(heights.Count < path.Length);
    }

    private static Mesh Thinned(Mesh mesh, float error)
    {
        var simplifier = new MeshSimplifier(mesh);
        simplifier.ThinTo(error);
        return simplifier.ToMesh();
    }

    /// <summary>
    /// The normal keeps its length, which is twice the triangle's area; the ball test normalizes it
    /// and the flag test halves it. The colour is that of the first corner.
    /// </summary>
    private static IEnumerable<(Vector3 Middle, Vector3 Normal, Color Color)> Faces(Mesh mesh) =>
        from corners in mesh.Indices.Chunk(3)
        let points = corners.Select(index => mesh.Positions[index]).ToArray()
        select (
            (points[0] + points[1] + points[2]) / 3,
            Vector3.Cross(points[1] - points[0], points[2] - points[0]),
            mesh.Colors[corners[0]]);
}
