/*
 * Stands figures on a staircase in a world of its own and photographs it from afar. Take cuts the
 * figures into rows, AddRow builds a step and its figures, and AddCamera fits the view to the
 * height of the stairs.
 */
using LastLift.Content;

namespace LastLift.Playtest;

/// <summary>Photographs rows of figures on steps, through a long lens so that all are seen alike.</summary>
internal sealed class FigureSheet(Photographer photographer, int columns, float columnWidth, float yaw)
{
    private const float Distance = 90;
    private const float Margin = 1.25f;

    private static readonly Vector3 Step = new(0, 5.8f, 6);

    public void Take(string name, IEnumerable<Node> figures)
    {
        using var world = new World(new WorldSetup());
        // Row 0 is the lowest and nearest step, so reversing puts the first figures at the top of
        // the picture.
        var rows = figures.Chunk(columns).Reverse().ToArray();
        foreach (var (row, line) in rows.Index())
            AddRow(line, row * Step, Step.Y);

        // A last, taller step is the backdrop.
        AddRow([], rows.Length * Step + Vector3.Up * Step.Y, height: 3 * Step.Y);
        AddCamera(rows.Length * Step);
        world.Advance(HeadlessGame.FrameSeconds);
        photographer.Snap(name, wide: true);
    }

    private void AddRow(Node[] figures, Vector3 middle, float height)
    {
        var step = Shape.Block(Distance, height, Step.Z + 2).Painted(Palette.Steel).At(middle - Vector3.Up * height);
        Stage.Spawn(step.ToNode("Step", castsShadow: false));
        foreach (var (i, figure) in figures.Index())
        {
            // Four columns stand at -1.5, -0.5, 0.5 and 1.5 widths. The full column count is used
            // for a short row too, which therefore starts at the same edge instead of being
            // centred.
            var place = middle + Vector3.Right * (i - (columns - 1) / 2f) * columnWidth;
            Stage.Spawn(figure, place, Quaternion.FromAngles(0, yaw, 0));
        }
    }

    private static void AddCamera(Vector3 extent)
    {
        // The angle that spans the stairs' height plus a quarter at this distance: two rows are
        // 11.6 high, so 14.5 at 90 away, about 9.2 degrees.
        var fieldOfView = 2 * MathF.Atan(extent.Y * Margin / 2 / Distance) * Scalar.ToDegrees;
        var camera = Stage.Spawn(new Node("Camera").Add(new Camera { FieldOfView = fieldOfView }));
        camera.Node.Position = extent / 2 + new Vector3(0, 0.1f, -1) * Distance;
        camera.Node.LookAt(extent / 2);
    }
}
