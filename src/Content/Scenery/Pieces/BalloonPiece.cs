/*
 * Joins envelope, basket, lines and flame into one solid and gives it a mover that carries it down
 * by Dip within Seconds.
 */
namespace LastLift.Content;

/// <summary>A hot-air balloon that sinks once and rises again. It is placed by its basket.</summary>
[PieceKind("balloon")]
public sealed record BalloonPiece : Piece
{
    private const int Gores = 12;

    public float Dip { get; init; } = 14;

    /// <summary>For each way.</summary>
    public float Seconds { get; init; } = 22;

    public override IEnumerable<string> Faults() => Positive("seconds", Seconds);

    public override Node Build(LevelSite level)
    {
        // The place is the seed, so a balloon keeps its colour from run to run.
        var dye = new Dice((int)(At.X + At.Z)).Pick([Palette.Red, Palette.Teal, Palette.Purple, Palette.Blue]);
        var bulge = Outline.Of((1.8f, 6), (6.5f, 12), (9.6f, 18), (9.2f, 23), (5.6f, 27), (0, 28.4f));
        // Atan2Pi gives -1 to 1, so the product runs from 6 to 18 and its whole part numbers the
        // gore; even ones take the dye. Without the added 1, the cast would turn both sides of
        // zero into gore 0 and make one stripe twice as wide.
        var envelope = Shape.Lathe(bulge, Gores)
            .Patched(point => (int)(Gores * (1 + float.Atan2Pi(point.Z, point.X) / 2)) % 2 == 0 ? dye : Palette.Cream);
        var basket = Shape.Block(3.4f, 2.4f, 3.4f, round: 0.3f).Painted(Palette.Wood);
        var lines = Shape.Strut(new(1.5f, 2.3f, 1.5f), new(1.4f, 6.4f, 1.4f), 0.12f).Ring(4).Painted(Palette.Bark);
        var flame = Shape.Cone(0.6f, 2, sides: 6).Glowing(Palette.Yellow).At(0, 4.2f, 0);

        var root = new Node("Balloon");
        root.Adopt(Solid.Of(envelope, basket, lines, flame).ToNode("Envelope"))
            .Add(new Mover { Adder = Vector3.Down * Dip, TimeToDown = Seconds });
        return root;
    }
}
