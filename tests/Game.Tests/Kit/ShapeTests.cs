/*
 * Checks the solids that Shape builds, and how a group hands its colour and bone to its pieces.
 * Each named solid is turned into a mesh whose volume is added up triangle by triangle and
 * compared with the known one, which tests size, closedness and winding together.
 */
using LastLift.Content;

namespace LastLift.Game.Tests;

public class ShapeTests
{
    /// <summary>
    /// With 64 sides a polygon fills about 99.8 percent of its circle, well within the 1 percent
    /// allowed below.
    /// </summary>
    private const int Fine = 64;

    private static readonly Outline Ell = Outline.Of((0, 0), (2, 0), (2, 1), (1, 1), (1, 3), (0, 3));

    /// <summary>
    /// The volumes come from geometry: the pipe is pi * (4 - 1) * 1 = 9.42, the L-shaped outline of
    /// area 4 extruded by 2 gives 8, and the tapered box, 4 below and 1 above, gives 3 * (4 + 2 +
    /// 1) / 3 = 7.
    /// </summary>
    private static readonly Dictionary<string, (Solid Solid, float Volume)> Solids = new()
    {
        ["box"] = (Shape.Box(1, 2, 3), 6),
        ["rounded box"] = (Shape.Box(2, 2, 2, round: 0.5f, smoothness: 8), 6.88f),
        ["ball"] = (Shape.Ball(1, Fine), 4.19f),
        ["cylinder"] = (Shape.Cylinder(1, 2, Fine), 6.28f),
        ["cone"] = (Shape.Cone(1, 3, sides: Fine), 3.14f),
        ["pipe"] = (Shape.Pipe(2, 1, 1, Fine), 9.42f),
        ["torus"] = (Shape.Torus(2, 0.5f, Fine, Fine), 9.87f),
        ["slanted limb"] = (Shape.Limb(Vector3.One, new Vector3(2, 3, -1), 1, sides: Fine), 13.61f),
        ["hanging beam"] = (Shape.Beam(Vector3.Zero, Vector3.Down * 3, 1, 2), 6),
        ["concave extrusion"] = (Shape.Extrusion(Ell, 2), 8),
        ["clockwise bevelled prism"] = (Shape.Prism(Ell.Reversed(), 2, bevel: 0.05f), 7.98f),
        ["hull"] = (Shape.Hull([new(0, 2, 2), new(3, 2, 2, Offset: 1)], Fine), 9.42f),
        ["tube"] = (Shape.Tube([Vector3.Zero, new(2, 0, 0), new(4, 0, 0)], 1, Fine), 12.57f),
        ["tapered"] = (Shape.Box(2, 3, 2).Tapered(0.5f), 7),
        ["mirrored"] = (Shape.Wedge(1, 2, 3).At(5, 0, 0).MirroredX().Faceted(), 6),
    };

    public static TheoryData<string> Names => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_solid_is_closed_and_both_its_triangles_and_its_normals_face_outwards(string name)
    {
        var (solid, expected) = Solids[name];

        // Away from the origin, a hole or a reversed triangle shows up in the volume.
        var mesh = solid.At(3, 4, 5).ToMesh();

        var volume = 0f;
        foreach (var triangle in mesh.Indices.Chunk(3))
        {
            var (a, b, c) = (mesh.Positions[triangle[0]], mesh.Positions[triangle[1]], mesh.Positions[triangle[2]]);
            var facing = Vector3.Cross(b - a, c - a);
            // Each triangle adds the signed volume of the tetrahedron it forms with the origin. On
            // a closed surface the parts outside the solid cancel out.
            volume += Vector3.Dot(a, facing) / 6;
            // The test is strict, so a triangle without area fails too, as its cross product is
            // zero.
            Assert.All(triangle, corner => Assert.True(Vector3.Dot(facing, mesh.Normals[corner]) > 0));
        }

        Assert.Equal(expected, volume, expected * 0.01f);
    }

    [Fact]
    public void A_group_gives_its_colour_and_bone_only_to_pieces_without_their_own()
    {
        var visor = Shape.Panel(1, 1).Glossy(Palette.Red).OnBone(2);

        var parts = Solid.Of(visor, Shape.Box(1, 1, 1)).Painted(Palette.Blue).OnBone(1).ToModel().Parts;

        // The visor keeps its red and bone 2, while the box takes the group's blue and bone 1. The
        // pieces stay apart by finish: 12 triangles make 36 indices for the box, 2 make 6 for the
        // panel.
        Assert.Equal(
            [(Finish.Matte, Palette.Blue, 1, 36), (Finish.Glossy, Palette.Red, 2, 6)],
            parts.Select(part =>
                (part.Finish, part.Mesh.Colors[0], (int)part.Mesh.Weights![0].First, part.Mesh.Indices.Length)));
    }
}
