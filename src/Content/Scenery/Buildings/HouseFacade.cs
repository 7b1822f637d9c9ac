/*
 * Draws a plastered wall whose effort depends on how closely it will be seen. Far walls get only
 * their lit windows or, with none lit, bands of glass; middle ones get plain panes; nearer ones
 * add frames and ledges. Dressing adds bars, sills and extras on the played building alone. Dice
 * choose the panes and extras, so changing the order of the rolls changes the look of a town.
 */
namespace LastLift.Content;

/// <summary>A plastered wall with rows of framed windows, some with awnings or flower boxes.</summary>
internal sealed record HouseFacade(Color Wall) : Facade(Wall)
{
    private const float WindowWidth = 3.5f;
    private const float WindowHeight = 4.2f;
    /// <summary>
    /// Storeys count from the top, so these are 0 to 3, the highest four.
    /// </summary>
    private const int DressedStoreys = 4;

    /// <summary>
    /// Lamp stands twice to make it come up more often than the other colours.
    /// </summary>
    private static readonly Color[] Lights = [Palette.Lamp, Palette.Lamp, Color.Hex(0xFFB85C), Color.Hex(0xA8E4FF)];

    private static readonly Solid Awning =
        Shape.Wedge(WindowWidth + 0.9f, 1.3f, 1.2f).Turned(yaw: 180).At(0, WindowHeight / 2 - 0.7f, 0.6f);

    /// <summary>
    /// Both blocks stand on the same foot, so the taller green one shows 0.6 above the rim of the
    /// box.
    /// </summary>
    private static readonly Solid FlowerBox = Solid.Of(
        Shape.Block(WindowWidth, 0.7f, 0.9f).Painted(Palette.Bark),
        Shape.Block(WindowWidth - 0.4f, 1.3f, 0.7f).Painted(Palette.Green)).At(0, -WindowHeight / 2 - 0.6f, 0.5f);

    public Color Glass { get; init; } = Palette.Window;

    /// <summary>The share of the windows that are lit.</summary>
    public float Lit { get; init; }

    protected override Solid Features(Face face)
    {
        var pane = face.Patch(WindowWidth, WindowHeight, layer: 2);
        Solid[] dark =
            [pane.Painted(Glass.Darker(0.2f), Glass.Lighter(0.15f)), pane.Painted(Glass.Darker(0.3f), Glass)];
        var lit = Lights.Select(light => pane.Glowing(light)).ToArray();
        // Rolls anew on each call, so it must be called once per window and not kept in a
        // variable.
        Solid? Pane() => face.Dice.Chance(Lit) ? face.Dice.Pick(lit) : face.Dice.Pick(dark);

        // With lights, unlit cells stay bare wall. Without, a wall 30 wide has 4 bays of 7: a band
        // of 24.5 behind 3 piers of 3.5 leaves 14, which is 4 windows of 3.5.
        if (face.Detail == Detail.Far)
            return Lit > 0 ? face.EachCell(_ => face.Dice.Chance(Lit) ? face.Dice.Pick(lit) : null) : Ribbons(face);
        if (face.Detail == Detail.Middle)
            return face.EachCell(_ => Pane());

        // Lies one layer behind the pane and is 0.8 larger each way, so a border of 0.4 shows all
        // round.
        var frame = face.Patch(WindowWidth + 0.8f, WindowHeight + 0.8f).Painted(Trim);
        // Half a storey below the middle is the storey's foot; only even storeys get the ledge.
        var ledge = Face.Ledge(face.Width + 0.8f, 0.5f, 0.4f).Painted(Trim).At(0, -Storey / 2, 0);
        return face.EachCell(storey => Solid.Of(Pane()!, frame, Dressing(face, storey)))
            .With(face.EachStorey(storey => storey % 2 == 0 ? ledge : Solid.Nothing));
    }

    // Bands of glass behind piers of wall make a whole grid of windows from a few faces.
    private Solid Ribbons(Face face) => Solid.Of(
        face.Column(face.Bay - WindowWidth, layer: 2).Painted(Wall).Row(face.Bays - 1, x: face.Bay),
        face.EachStorey(_ => face.Patch(face.Width - 2 - face.Bay + WindowWidth, WindowHeight).Painted(Glass)));

    private Solid Dressing(Face face, int storey)
    {
        if (face.Detail != Detail.Played || storey >= DressedStoreys)
            return Solid.Nothing;

        var bars = face.Patch(0.22f, WindowHeight, layer: 3)
            .With(face.Patch(WindowWidth, 0.22f, layer: 3).At(0, 0.7f, 0));
        var sill = Face.Ledge(WindowWidth + 1.2f, 0.35f, 0.5f).At(0, -WindowHeight / 2 - 0.1f, 0);
        // A roll of 0 gives an awning and 1 a flower box; the rest leave the window without
        // either.
        var extra = face.Dice.Range(0, 8) switch
        {
            0 => Awning.Painted(face.Dice.Pick([Palette.Red, Palette.Teal, Palette.Yellow])),
            1 => FlowerBox,
            _ => Solid.Nothing,
        };
        // Bars and sill have no colour until here, while the awning and flower box already carry
        // their own.
        return Solid.Of(bars, sill, extra).Painted(Trim);
    }
}
