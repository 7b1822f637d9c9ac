namespace LastLift.Content;

/// <summary>A building to fight on, in the setting's style. It is placed by the middle of its roof.</summary>
[PieceKind("roof")]
public sealed record RoofPiece : SceneryPiece
{
    private const float SolidDepth = 60;

    /// <summary>Width and depth.</summary>
    public required Vector2 Size { get; init; }

    /// <summary>How far down its walls go; without it, to the ground.</summary>
    public float? Height { get; init; }

    /// <summary>How much stands about on it: 0 for nothing, 1 for the usual amount.</summary>
    public float Clutter { get; init; } = 1;

    internal override Vector2 Footprint => Size;

    public override IEnumerable<string> Faults() =>
        [.. Positive("size", Size.X, Size.Y), .. Positive("height", Height ?? 1)];

    internal override Solid Look(Node node, Layout layout, Dice dice)
    {
        var setting = layout.Setting;
        var facade = setting.Facade(dice);
        var dressing = new FloorDressing(node, Size, layout, dice);
        return Solid.Of(
            dressing.Edges(length => setting.Edging(length, facade), 0, 1, 2, 3),
            dressing.Clutter(setting.Clutter, Clutter),
            dressing.Marks(setting.FloorMark, spacing: 15),
            setting.Floor(Size, dice),
            facade.Walls(Size, Height ?? At.Y - setting.GroundLevel, Detail.Played, dice));
    }

    private protected override void Lay(Node node)
    {
        var height = Height ?? SolidDepth;
        node.AddFloor(Size, height);

        // Whoever walks on a lower floor goes round the building, and not through it.
        const float BelowRoof = 1.5f;
        var half = new Vector3(Size.X / 2 - 0.7f, 0, Size.Y / 2 - 0.7f);
        if (height > 2 * BelowRoof)
            node.AddObstacle(new Bounds(-half + Vector3.Down * height, half + Vector3.Down * 2 * BelowRoof), Bulk.Open);
    }
}
