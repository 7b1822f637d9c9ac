/*
 * Finds a weapon and a title for each mission and passes them to the row of the same index. A
 * stored link is used again, so a weapon is drawn only for a mission that needs one and has none.
 * DailyMissionsInitializer overrides InitializeLine with an empty body, so its run draws and
 * stores the links without touching a row.
 */
namespace LastLift.Rewards;

/// <summary>Draws the weapon of each mission that still lacks one, and fills the rows.</summary>
public class DailyMissionLines : Behaviour, IInitializingItem
{
    /// <summary>One for each mission, in order.</summary>
    public IReadOnlyList<DailyMissionLine> Lines { get; init; } = [];

    public required DailyMissionsScriptable MissionsData { get; init; }
    public required ShopContentScriptable Crosshairs { get; init; }
    public required ShopContentScriptable Guns { get; init; }
    public string AimAddingStringEng { get; init; } = " AIM";
    public string AimAddingStringRus { get; init; } = " ПРИЦЕЛ";

    /// <summary>Links a mission to any entry of a catalogue, owned or not.</summary>
    public static ShopContentCellData GetRandomItemAndLink(ShopContentCellData[] items, MissionType type)
    {
        var item = Rng.Pick(items);
        SaveLoadSystem.LinkDailyMissionAndWeapon(type, item.ShopContent);
        return item;
    }

    public void Initialize()
    {
        foreach (var (i, mission) in MissionsData.Missions.Index())
        {
            var item = WeaponOf(mission);
            InitializeLine(item, i, mission, TitleOf(item));
        }
    }

    /// <summary>
    /// Lines is indexed by mission, so this version needs at least as many rows as there are
    /// missions.
    /// </summary>
    protected virtual void InitializeLine(ShopContentCellData? item, int i, DailyMissions mission, string title) =>
        Lines[i].Initialize(mission, title, item?.ShopContent);

    private ShopContentCellData? WeaponOf(DailyMissions mission)
    {
        // A stored link is taken before NeedUseGun is looked at, which lets repeated calls keep
        // the same weapon.
        if (SaveLoadSystem.LoadWeaponForDailyMission(mission.Type) is { } linked)
            return ShopInformation.Required.GetCell(linked);
        if (!mission.NeedUseGun)
            return null;

        // Without crosshairs the guns are certain; otherwise a roll of 0.7 picks the guns and one
        // of 0.5 or less the crosshairs.
        var catalogue = !mission.NeedUseCrosshair || Rng.Value > 0.5f ? Guns : Crosshairs;
        return GetRandomItemAndLink(catalogue.Data, mission.Type);
    }

    /// <summary>
    /// A crosshair named "Dot" becomes "Dot AIM" with the English suffix; a gun keeps its plain
    /// name, and no item gives an empty title.
    /// </summary>
    private string TitleOf(ShopContentCellData? item) => item?.ShopContent.Type == StoreContentType.Crosshair
        ? item.ShopName + LocalizationHelper.Pick(AimAddingStringEng, AimAddingStringRus)
        : item?.ShopName ?? "";
}
