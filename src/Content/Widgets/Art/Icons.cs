/*
 * Holds ready-made pictograms, painted when the class is initialised by passing one character of
 * the icon font after another to Of. Of fits the glyph's longer side to 76 units, so a glyph twice
 * as wide as high becomes 76 by 38, and adds a rim of 6. It keeps no cache: each call paints a new
 * picture, so code that needs one repeatedly should hold on to it, as these fields do.
 */
namespace LastLift.Content;

/// <summary>White pictograms with a dark rim, for buttons and rows. An image's colour tints them.</summary>
public static class Icons
{
    /// <summary>
    /// A character without contours makes the fitting throw, and in one of these initialisers that
    /// leaves the whole class unusable.
    /// </summary>
    public static readonly Picture Settings = Of('\uf013');
    public static readonly Picture Close = Of('\uf00d');
    public static readonly Picture Back = Of('\uf060');
    public static readonly Picture Next = Of('\uf061');
    public static readonly Picture Play = Of('\uf04b');
    public static readonly Picture Pause = Of('\uf04c');
    public static readonly Picture Retry = Of('\uf2f9');
    public static readonly Picture Refresh = Of('\uf021');
    public static readonly Picture Home = Of('\uf015');
    /// <summary>
    /// An ordinary plus sign; the other codes are from Unicode's private use area and mean
    /// something only in this font.
    /// </summary>
    public static readonly Picture Plus = Of('\u002b');
    public static readonly Picture Check = Of('\uf00c');
    public static readonly Picture Clock = Of('\uf017');
    public static readonly Picture Sound = Of('\uf028');
    public static readonly Picture Music = Of('\uf001');
    public static readonly Picture Haptics = Of('\uf3cd');
    public static readonly Picture Language = Of('\uf0ac');
    public static readonly Picture Info = Of('\uf05a');
    public static readonly Picture Shield = Of('\uf3ed');
    public static readonly Picture Warning = Of('\uf071');
    public static readonly Picture Star = Of('\uf005');
    public static readonly Picture Crosshair = Of('\uf05b');
    public static readonly Picture Gun = Of('\ue19b');
    public static readonly Picture Helicopter = Of('\uf533');
    public static readonly Picture Bolt = Of('\uf0e7');
    public static readonly Picture Fire = Of('\uf06d');
    public static readonly Picture Burst = Of('\ue4dc');
    public static readonly Picture Target = Of('\uf140');
    public static readonly Picture Bin = Of('\uf2ed');
    public static readonly Picture ChevronLeft = Of('\uf053');
    public static readonly Picture ChevronRight = Of('\uf054');

    /// <summary>Any character of <see cref="Typeface.Icons"/>.</summary>
    public static Picture Of(char character) =>
        Painter.Icon().Pictogram(character, 50, 53, 76, Brush.Vertical(Color.White, Color.White, Theme.Frost))
            .Sticker(rim: 6);
}
