/*
 * Draws an office wall as layers over a two-tone backing: panes nearest to it, then floor bands,
 * then fins and corner strips. Panes fills only some cells, and the backing shows through the
 * others. A facade with Lit above zero gets glowing panes, any other gets glints of sky.
 */
namespace LastLift.Content;

/// <summary>A curtain of glass between thin floor bands and fins, with the sky caught in some panes.</summary>
internal sealed record GlassFacade(Color Wall) : Facade(Wall)
{
    private const int GlintingStoreys = 10;

    /// <summary>The share of the panes that are lit from within.</summary>
    public float Lit { get; init; }

    protected override Solid Features(Face face)
    {
        // EachStorey centres a piece in its storey, so 8 / 2 - 0.8 puts the band 3.2 above the
        // middle, just under the storey's top.
        var band = face.Patch(face.Width, face.Detail == Detail.Far ? 1.6f : 1, layer: 2).At(0, Storey / 2 - 0.8f, 0);
        var fin = face.Detail == Detail.Played
            ? Shape.Strut(Vector3.Zero, Vector3.Down * face.Height, 0.5f)
            : face.Column(0.6f, layer: 3);
        // Fins stand between bays: a wall 30 wide has 4 bays of 7 and so 3 fins. Far walls go
        // without.
        var fins = fin.Row(face.Detail == Detail.Far ? 0 : face.Bays - 1, x: face.Bay);
        var corners = face.Column(1.6f, layer: 3).Row(2, x: face.Width - 1.4f);
        return Solid.Of(fins, corners, face.EachStorey(_ => band), Panes(face)).Painted(Trim);
    }

    protected override Solid Backing(Face face) =>
        face.Column(face.Width, layer: 0).Painted(Wall.Darker(0.3f), Wall.Lighter(Lit > 0 ? 0 : 0.12f));

    private Solid Panes(Face face)
    {
        var pane = face.Patch(face.Bay, Storey);
        if (Lit > 0)
        {
            // Picked once for the wall, so its lit panes share one colour.
            var lit = face.Patch(face.Bay - 1, Storey - 3.5f)
                .Glowing(face.Dice.Pick([Palette.Lamp, Palette.Sky]), 0.9f);
            return face.EachCell(_ => face.Dice.Chance(Lit) ? lit : null);
        }

        Solid[] glints = [pane.Painted(Wall, Wall.Lighter(0.5f)), pane.Painted(Wall.Darker(0.25f), Wall)];
        return face.Detail == Detail.Far
            ? Solid.Nothing
            : face.EachCell(storey =>
                storey < GlintingStoreys && face.Dice.Chance(0.3f) ? face.Dice.Pick(glints) : null);
    }
}
