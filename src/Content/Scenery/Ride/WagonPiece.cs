/*
 * Makes one vehicle of the train in two halves that share Size: Look gives what is seen, put
 * together from Train's parts, and Lay gives the floor and what stands in the way. The locomotive
 * adds its body to the first and an obstacle and exhaust to the second, so new proportions in
 * Train have to be matched in Lay.
 */
namespace LastLift.Content;

/// <summary>A flat wagon, or the locomotive, of the train that rides a <see cref="ScrollingGroundPiece"/>.</summary>
[PieceKind("wagon")]
public sealed record WagonPiece : SceneryPiece
{
    private static readonly Color[] Paints = [Palette.Teal, Palette.Blue, Palette.Yellow, Palette.Green];

    /// <summary>Width and length.</summary>
    public Vector2 Size { get; init; } = new(20, 48);

    public bool Locomotive { get; init; }

    public override IEnumerable<string> Faults() => Positive("size", Size.X, Size.Y);

    internal override Solid Look(Node node, Layout layout, Dice dice)
    {
        var paint = Locomotive ? Palette.Red : dice.Pick(Paints);
        var dressing = new FloorDressing(node, Size, layout, dice);
        return Solid.Of(
            dressing.Edges(length => Train.Sideboard(length, paint), 0, 1, 2, 3),
            Locomotive ? Train.Locomotive(Size) : Solid.Nothing,
            Train.Boards(Size, dice),
            new RibbedFacade(paint).Walls(Size, Train.BodyHeight, Detail.Played, dice),
            Train.Underframe(Size.Y));
    }

    private protected override void Lay(Node node)
    {
        node.AddFloor(Size, Train.BodyHeight);
        if (!Locomotive)
            return;

        // At 20 by 48 this fills z from -24 to 18.24, where the cab ends, and leaves the deck
        // behind it free.
        node.AddObstacle(new Bounds(new(-Size.X * 0.4f, 0, -Size.Y / 2), new(Size.X * 0.4f, 8, Size.Y * 0.38f)));
        node.Adopt(Emitters.Playing("Exhaust", Train.Exhaust)).Node.LocalPosition = Train.FunnelTop(Size);
    }
}
