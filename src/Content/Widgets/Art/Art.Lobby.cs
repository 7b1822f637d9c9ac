/*
 * Paints the armoury's slanted gun with three barrels and the camp's tent with a flag. Parts are
 * layered from back to front, so later ones hide the ends of earlier ones.
 */
namespace LastLift.Content;

public static partial class Art
{
    /// <summary>
    /// The barrels start at x 50 and the body ends at 58, so the body has to come after them to
    /// cover their ends.
    /// </summary>
    public static readonly Picture Armoury = Painter.Icon(256)
        .Piece(grip => grip
            .Fill(Slanted(Outline.Of((20, 44), (38, 44), (33, 16), (16, 16)).Rounded(4)), Sheen(Palette.Bark)))
        .Piece(barrels => barrels.Fill(
            Enumerable.Range(0, 3).Select(barrel => Slanted(Outline.Rectangle(50, 43 + barrel * 9, 43, 7, 2))),
            Sheen(Palette.Steel)))
        .Piece(clamp => clamp.Fill(Slanted(Outline.Rectangle(76, 39, 9, 33, 3)), Sheen(Theme.Reward)), rim: 2)
        .Piece(body => body
            .Fill(Slanted(Outline.Rectangle(10, 38, 48, 35, 9)), Sheen(Theme.Danger))
            .Line(Slanted(Outline.Of((20, 65), (46, 65))), 3.5f, Gleam)
            .Fill(Slanted(Outline.Circle(34, 51, 6)), Theme.Money))
        .Sticker(rim: 2);

    /// <summary>
    /// The pole starts at y 60, behind the tent's peak at 72.
    /// </summary>
    public static readonly Picture Camp = Painter.Icon(256)
        .Line(Outline.Of((50, 60), (50, 91)), 3.5f, Palette.Steel)
        .Piece(flag => flag.Fill(Outline.Of((52, 92), (76, 84), (52, 76)), Theme.Danger), rim: 2)
        .Piece(tent => tent
            .Fill(Outline.Of((8, 14), (50, 72), (92, 14)).Rounded(4), Sheen(Palette.Lime))
            .Fill(Outline.Of((50, 69), (89, 14), (50, 14)), Palette.Green)
            .Fill(Outline.Of((35, 14), (50, 46), (65, 14)), Theme.Ink))
        .Sticker(rim: 2);

    /// <summary>
    /// Lets parts be laid out level; all must pass through it to stay aligned.
    /// </summary>
    private static Outline Slanted(Outline level) => level.Turned(22, 50, 50).Moved(-1, 3);
}
