namespace LastLift.Content;

/// <summary>A ship or barge to fight on, bow forward. It is placed by the middle of its deck.</summary>
[PieceKind("ship")]
public sealed record ShipPiece : SceneryPiece
{
    /// <summary>The width and length of the walkable deck; the bow lies beyond it.</summary>
    public required Vector2 Size { get; init; }

    /// <summary>The storeys of the wheelhouse at the stern; none for a barge.</summary>
    public int Decks { get; init; }

    internal override Vector2 Footprint => new(Size.X, Size.Y + 2 * Size.X);

    private Solid Wheelhouse =>
        Boats.Wheelhouse(Size.X * 0.75f, Decks, Palette.Orange).At(0, 0, Size.X * 0.2f - Size.Y / 2);

    public override IEnumerable<string> Faults() => Positive("size", Size.X, Size.Y);

    internal override Solid Look(Node node, Layout layout, Dice dice)
    {
        var height = At.Y - layout.Setting.GroundLevel;
        var dressing = new FloorDressing(node, Size, layout, dice);
        var portholes = Shape.Disc(0.8f, sides: 8).Painted(Palette.Sky).AlongX().Row((int)(Size.Y / 6), z: 6);
        var winch = SiteMaterials.CableDrum.Row(2, x: 4).With(RoofMachines.Aerial.At(0, 0, Size.X * 0.2f));
        return Solid.Of(
            dressing.Edges(Bulwark, 1, 3),
            dressing.Clutter(layout.Setting.Clutter, density: 0.7f),
            dressing.Marks(_ => Paving.Hatch, spacing: 18),
            Paving.Slabs(Size, dice.Pick([Color.Hex(0xD98E70), Color.Hex(0xB9C6D6)]), slab: 5, dice),
            Decks > 0 ? Wheelhouse : Solid.Nothing,
            winch.At(0, 0, Size.Y / 2 + Size.X * 0.5f),
            portholes.At(Size.X / 2 + 0.08f, -height * 0.3f, 0).MirroredX(),
            Boats.Hull(Size.X, Size.Y, height - 0.15f, dice.Pick([Palette.Navy, Palette.Blue])).At(0, -height, 0));
    }

    private protected override void Lay(Node node)
    {
        node.AddFloor(Size, thickness: 14);
        if (Decks > 0)
            node.AddObstacle(Wheelhouse.Extent());
    }

    private static Solid Bulwark(float length) => Shape.Block(length, 0.9f, 0.6f, round: 0.15f).Painted(Palette.Snow)
        .With(Docks.LifeRing.AlongZ().Row((int)(length / 20), x: 20).At(0, 0.4f, 0.5f));
}
