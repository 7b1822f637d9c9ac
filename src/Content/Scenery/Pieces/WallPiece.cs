/*
 * Draws a wall with piers, plinth, coping and patches of bare brick, and blocks the way with one
 * plain box. The trimmings that stick out are not part of that box.
 */
namespace LastLift.Content;

/// <summary>A free-standing wall that runs from left to right and stops shots and walkers.</summary>
[PieceKind("wall")]
public sealed record WallPiece : SceneryPiece
{
    /// <summary>Length, height and thickness.</summary>
    public required Vector3 Size { get; init; }

    public override IEnumerable<string> Faults() => Positive("size", Size.X, Size.Y, Size.Z);

    internal override Solid Look(Node node, Layout layout, Dice dice)
    {
        var facade = layout.Setting.Facade(dice);
        // A length of 20 gives three bays and four piers 6.37 apart, which brings the outer piers
        // almost flush with the ends.
        var bays = Math.Max(1, (int)(Size.X / 6));
        var piers = Shape.Block(1, Size.Y, Size.Z + 0.5f).Row(bays + 1, x: (Size.X - 0.9f) / bays);
        var plinth = Shape.Block(Size.X, 0.7f, Size.Z + 0.3f).Painted(facade.Wall.Darker(0.25f));
        var coping = Shape.Block(Size.X + 0.5f, 0.4f, Size.Z + 0.8f, round: 0.12f)
            .Painted(facade.Trim).At(0, Size.Y, 0);
        var body = Shape.Block(Size.X, Size.Y, Size.Z);
        // The last coat reaches only the body, since the other parts have their paint already.
        return Solid.Of(coping, piers.Painted(facade.Wall.Lighter(0.25f)), plinth, BareBricks(dice), body)
            .Painted(facade.Wall);
    }

    private Solid BareBricks(Dice dice)
    {
        var brick = Shape.Panel(1.1f, 0.45f).Painted(Palette.Brick);
        var patch = brick.Row(2, x: 1.2f).With(brick.At(0, 0.55f, 0));
        // Here the plot stands upright and its Z is height, from the plinth's top to just under
        // the coping. A wall 2 high leaves a strip of only 0.8, which is too low for a patch.
        var spots = Plot.Between(-Size.X / 2, Size.X / 2, 0.7f, Size.Y - 0.5f).Divided(size: 3)
            .Where(spot => spot.Depth > 1 && dice.Chance(0.4f));
        return Solid.Of(spots.Select(spot => patch.At(spot.X, spot.Z + dice.Range(-0.3f, 0.3f), Size.Z / 2 + 0.05f)))
            .MirroredZ();
    }

    private protected override void Lay(Node node) =>
        node.AddObstacle(new Bounds(-Size.Flat / 2, Size.Flat / 2 + Vector3.Up * Size.Y));
}
