/*
 * Builds a column of three rows, each with an icon, a caption and a toggle split into an "Off" and
 * an "On" half. AddRow makes the toggle and hands both halves from AddHalf, with their lit and
 * unlit frames, to a SettingButton. No setting is read or stored here; the row only passes on
 * which one it stands for.
 */
namespace LastLift.Content;

/// <summary>
/// The player's switches for sound, music and haptics, as the settings and the pause window show them.
/// </summary>
public static class SettingSwitches
{
    /// <summary>
    /// Three rows of 136 and two gaps of 16 come to 440, which is why about 450 suits the column.
    /// </summary>
    private const float RowHeight = 136;

    /// <summary>Three rows, best about 450 high.</summary>
    public static UiRect AddSettingSwitches(this UiRect parent, Place place)
    {
        var column = parent.AddColumn("Switches", place, spacing: 16);
        AddRow(column, SettingEnumType.Sound, Icons.Sound, Texts.Get("switches.sound"));
        AddRow(column, SettingEnumType.Music, Icons.Music, Texts.Get("switches.music"));
        AddRow(column, SettingEnumType.Haptic, Icons.Haptics, Texts.Get("switches.haptics"));
        return column;
    }

    private static void AddRow(UiRect column, SettingEnumType type, Picture icon, string caption)
    {
        var row = column.AddWell($"{type}Row", Place.Sized(column.Size.X, RowHeight));
        row.AddImage("Icon", icon, Place.Left(80, 2, 76, 76));
        row.AddText(caption, Place.Inset(left: 150, right: 380), TextStyle.Heading.Left);

        // Named after the setting alone, such as "Sound", while its row is "SoundRow"; a button's
        // name is what tests click.
        var toggle = row.AddImage($"{type}", Frames.Rounded, Place.Right(-190, 2, 340, 104), Theme.Ink).Rect;
        var unlit = Frames.CardOf(Theme.Deep);
        toggle.Add(new Button());
        // On a toggle 340 wide, the insets give each half 167 and let them meet at 170, the
        // middle.
        toggle.Add(new SettingButton
        {
            Type = type,
            OffImage = AddHalf(
                toggle, "Off", Place.Inset(left: 3, top: 3, right: 170, bottom: 3), Texts.Get("switches.off")),
            OnImage = AddHalf(
                toggle, "On", Place.Inset(left: 170, top: 3, right: 3, bottom: 3), Texts.Get("switches.on")),
            OnActive = Frames.CardOf(Theme.Go),
            OffActive = Frames.CardOf(Theme.Danger),
            OnUnActive = unlit,
            OffUnActive = unlit,
        });
    }

    private static Image AddHalf(UiRect toggle, string name, Place place, string text)
    {
        // Starts without a picture; the frames go to the SettingButton instead.
        var half = toggle.AddImage(name, null, place);
        half.Rect.AddText(text, Place.Inset(left: 12, right: 12, bottom: 6), TextStyle.Body with { Size = 38 });
        return half;
    }
}
