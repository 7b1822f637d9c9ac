/*
 * Keeps each daily mission's progress, claimed flag and linked weapon in the save record, along
 * with the skull count, the chests already taken and the time of the last update. Mission entries
 * are keyed by the mission type's name, chests by cell index. Both ways of changing the skull
 * count end in SaveSkullCount, which also tells listeners.
 */
namespace LastLift.Core;

// Daily missions and their skull chests.
public static partial class SaveLoadSystem
{
    /// <summary>
    /// Serves as the stored mark and as the default on loading, so a link that was cleared and one
    /// never written read alike.
    /// </summary>
    private const int NoWeapon = -1;

    public static void SaveDailyMissionProgress(MissionType type, int value) =>
        SetInt($"DailyMissionProgress {type}", value);

    public static void AddDailyMissionProgress(MissionType type, int addingValue) =>
        SaveDailyMissionProgress(type, LoadDailyMissionProgress(type) + addingValue);

    /// <summary>
    /// Clears progress, claimed flag and weapon link together; leaving one out would carry it over
    /// into the mission's next round.
    /// </summary>
    public static void RefreshDailyMissionProgress(MissionType type)
    {
        SaveDailyMissionProgress(type, 0);
        SaveDailyMissionGetted(type, false);
        LinkDailyMissionAndWeapon(type, null);
    }

    public static int LoadDailyMissionProgress(MissionType type) => GetInt($"DailyMissionProgress {type}", 0);

    public static void SaveDailyMissionGetted(MissionType type, bool value) =>
        SetFlag($"DailyMissionGetted {type}", value);

    public static bool LoadDailyMissionGetted(MissionType type) => GetFlag($"DailyMissionGetted {type}");

    /// <summary>
    /// A null weapon writes -1 to both halves, which is how a link is removed. The leading space
    /// belongs to both keys and must match in the load.
    /// </summary>
    public static void SaveWeaponForDailyMission(MissionType missionType, ShopContentTypeInformation? weapon)
    {
        SetInt($" WeaponForDailyMissionType {missionType}", (int?)weapon?.Type ?? NoWeapon);
        SetInt($" WeaponForDailyMissionTypeNumber {missionType}", weapon?.GetTypeNumber() ?? NoWeapon);
    }

    public static void LinkDailyMissionAndWeapon(MissionType type, ShopContentTypeInformation? shopContent) =>
        SaveWeaponForDailyMission(type, shopContent);

    public static ShopContentTypeInformation? LoadWeaponForDailyMission(MissionType missionType)
    {
        var category = GetInt($" WeaponForDailyMissionType {missionType}", NoWeapon);
        var number = GetInt($" WeaponForDailyMissionTypeNumber {missionType}", NoWeapon);
        if (category == NoWeapon)
            return null;

        // Each half can be sound and the pair still name nothing in the store.
        var weapon = new ShopContentTypeInformation((StoreContentType)category, number);
        // The pair counts only if the store lists that item under its category; otherwise it is
        // reported and the caller gets null, just as for no link.
        if (ShopContentTypeInformation.AllOf(weapon.Type).Contains(weapon))
            return weapon;

        StoredSettings.MakesNoSense($" WeaponForDailyMissionTypeNumber {missionType}", $"{weapon} is no item, so none");
        return null;
    }

    public static void SaveDailyMissionLootboxGetted(int cellIndex, bool value) =>
        SetFlag(MissionChestKey(cellIndex), value);

    public static bool LoadDailyMissionLootboxGetted(int cellIndex) => GetFlag(MissionChestKey(cellIndex));

    public static void AddSkullCount(int addingValue) => SaveSkullCount(LoadSkullCount() + addingValue);

    public static void RefreshSkullCount() => SaveSkullCount(0);

    public static int LoadSkullCount() => GetInt("SkullCount", 0);

    public static void SaveDailyMissionsInitialized() => SetFlag("DailyMissionsIntialized");

    public static bool LoadDailyMissionsInitialized() => GetFlag("DailyMissionsIntialized");

    public static void SaveDailyMissionLastUpdateTime() => Stamp("DailyMissionLastUpdateTime");

    public static float LoadDailyMissionLastUpdateTime() => Data.GetFloat("DailyMissionLastUpdateTime", 0);

    /// <summary>
    /// Stores first, then raises the event with the new total, not the change: adding 3 to 5 passes
    /// on 8.
    /// </summary>
    private static void SaveSkullCount(int count)
    {
        SetInt("SkullCount", count);
        SkullCountChange?.Invoke(count);
    }

    internal static string MissionChestKey(int cellIndex) =>
        FormattableString.Invariant($"MissionLootboxGetted {cellIndex}");
}
