namespace LastLift.Content;

/// <summary>A wall of upright ribs under a coloured band: a quay, an embankment, a shed.</summary>
internal sealed record RibbedFacade(Color Wall) : Facade(Wall)
{
    /// <summary>Hung in every other bay.</summary>
    public Solid Ornament { get; init; } = Solid.Nothing;

    protected override Solid Features(Face face) => Solid.Of(
        Face.Ledge(face.Width + 0.6f, 1.2f, 0.3f).Painted(Trim).At(0, -0.05f, 0),
        face.Column(face.Bay / 5).Painted(Wall.Darker(0.18f)).Row(face.Bays * 2, x: face.Bay / 2),
        Ornament.Row(face.Bays / 2, x: 2 * face.Bay).At(0, -3.5f, 0.35f));

    protected override Solid Backing(Face face) => face.Column(face.Width, layer: 0).Painted(Wall.Darker(0.25f), Wall);
}
