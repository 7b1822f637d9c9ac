/*
 * Fills a map's card with its picture, name, progress, lock and league colour when MapsInitializer
 * calls Initialize, and keeps the values that other map components read afterwards, such as Locked
 * for the start button and MapColor for the screen's colour.
 */
using System.Globalization;

namespace LastLift.Meta;

/// <summary>One map's card in the carousel.</summary>
public sealed class MapCellDataSetter : Component
{
    public required Image Image { get; init; }
    public required Label Name { get; init; }
    public required Label TmpLevelCompleted { get; init; }
    public required Label TmpLockText { get; init; }
    public required MapCellLocker Locker { get; init; }
    public required ColorInitializer ColorInitializer { get; init; }
    public string LevelCompletedTemplate { get; init; } = @"{0}\{1}";
    public string LockTemplateEng { get; init; } = "ON THE PREVIOUS MAP";
    public string LockTemplateRus { get; init; } = "НА ПРЕДЫДУЩЕЙ КАРТЕ";

    public MapData? MapData { get; private set; }
    public bool Locked { get; private set; }
    public int LevelCompleted { get; private set; }
    public LootboxKeyColor MapColor { get; private set; }

    public void Initialize(MapData data, LootboxKeyColor leagueColor, int levelCompleted, bool mapOpen)
    {
        (MapData, MapColor, LevelCompleted, Locked) = (data, leagueColor, levelCompleted, !mapOpen);
        Image.Sprite = data.MapIcon;
        Name.Text = data.Names[LocalizationHelper.CurrentLanguage];
        // The count arrives as the current level less the map's first, so it is negative for a map
        // not yet reached and too large for one already passed. With 10 levels, -5 shows as 0 and
        // 14 as 10, while LevelCompleted keeps the raw number.
        var done = Math.Clamp(levelCompleted, 0, data.LevelCount);
        TmpLevelCompleted.Text =
            string.Format(CultureInfo.InvariantCulture, LevelCompletedTemplate, done, data.LevelCount);
        TmpLockText.Text = LocalizationHelper.Pick(LockTemplateEng, LockTemplateRus);
        ColorInitializer.Initialize(leagueColor);
        if (Locked)
            Locker.Lock();
    }
}
