namespace LastLift.Content;

/// <summary>
/// A tower crane that stands on the ground. It is placed by the top of its mast, and its jib points forward.
/// </summary>
[PieceKind("crane")]
public sealed record CranePiece : SceneryPiece
{
    internal override Vector2 Footprint => new(9);

    internal override Solid Look(Node node, Layout layout, Dice dice)
    {
        var height = At.Y - layout.Setting.GroundLevel;
        return SiteMachines.Crane(height, Palette.Yellow).At(0, -height, 0);
    }

    private protected override void Lay(Node node) { }
}
