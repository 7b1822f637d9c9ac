namespace LastLift.Content;

/// <summary>A pair of pylons with fans of stays. It is placed by the middle of the road between them.</summary>
[PieceKind("bridgeTower")]
public sealed record BridgeTowerPiece : SceneryPiece
{
    private const float Height = 72;
    private const int Stays = 5;

    /// <summary>The width of the road.</summary>
    public float Width { get; init; } = 32;

    /// <summary>How far along the road the last stay comes down.</summary>
    public float Reach { get; init; } = 70;

    internal override Vector2 Footprint => new(Width + 14, 12);

    public override IEnumerable<string> Faults() => [.. Positive("width", Width), .. Positive("reach", Reach)];

    internal override Solid Look(Node node, Layout layout, Dice dice)
    {
        var (side, depth) = (Width / 2 + 2.6f, At.Y - layout.Setting.GroundLevel);
        var pylon = Shape.Block(4.4f, depth + Height, 6, round: 0.5f).Tapered(0.55f).At(0, -depth, 0);
        var bands = Shape.Box(4.3f, 1.6f, 5.6f).Scaled(0.85f).Painted(Palette.Snow).Row(3, y: 5).At(0, Height - 12, 0);
        var footing = Shape.Block(9, 5, 12, round: 1).Painted(Palette.Concrete).At(0, -depth - 1, 0);
        var beacon = Shape.Ball(0.9f, sides: 6).Glowing(Palette.Yellow).At(0, Height + 0.6f, 0);
        var stays = Solid.Many(Stays, i => Shape.Strut(
            new(0, Height - 4 - 4 * i, 0), new(-2.4f, 0, Reach * (Stays - i) / Stays), 0.32f)).Painted(Palette.Snow);
        var ties = Shape.Box(2 * side, 3, 2.4f, round: 0.3f).Row(2, y: 14).At(0, Height - 12, 0);
        return Solid.Of(pylon, bands, footing, beacon, stays.MirroredZ()).At(side, 0, 0).MirroredX().With(ties)
            .Painted(layout.Setting.Steelwork);
    }

    private protected override void Lay(Node node) { }
}
