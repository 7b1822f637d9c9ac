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
        var bays = Math.Max(1, (int)(Size.X / 6));
        var piers = Shape.Block(1, Size.Y, Size.Z + 0.5f).Row(bays + 1, x: (Size.X - 0.9f) / bays);
        var plinth = Shape.Block(Size.X, 0.7f, Size.Z + 0.3f).Painted(facade.Wall.Darker(0.25f));
        var coping = Shape.Block(Size.X + 0.5f, 0.4f, Size.Z + 0.8f, round: 0.12f).Painted(facade.Trim).At(0, Size.Y, 0);
        return Solid.Of(coping, piers.Painted(facade.Wall.Lighter(0.25f)), plinth, Shape.Block(Size.X, Size.Y, Size.Z))
            .Painted(facade.Wall);
    }

    private protected override void Lay(Node node) =>
        node.AddObstacle(new Bounds(-Size.Flat / 2, Size.Flat / 2 + Vector3.Up * Size.Y));
}
