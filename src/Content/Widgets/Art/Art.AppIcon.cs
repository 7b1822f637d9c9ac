namespace LastLift.Content;

public static partial class Art
{
    /// <summary>What the desktop shows for the game's window.</summary>
    public static readonly PaintedPicture AppIcon = Painter.Icon(64)
        .Fill(Outline.Rectangle(3, 3, 94, 94, 22), Brush.Vertical(Palette.Yellow, Palette.Orange))
        .Pictogram('\uf533', 50, 50, 72, Palette.Ink)
        .ToPicture();
}
