/*
 * Keeps flags and counters in the save record through the helpers of the same class: SetFlag and
 * SetInt write, GetFlag and GetInt read. Each one needs the record to be loaded first, because
 * Data throws until then. A flag that was never written reads as false and a counter as 0. Key
 * texts repeated here must match between writer and reader, and match the list in
 * StoredKeyCatalogue.
 */
namespace LastLift.Core;

// What the player has already been shown, and how often they have come and failed.
public static partial class SaveLoadSystem
{
    public static void SaveShopTutorialPassed() => SetFlag("Shop Tutorial Passed");

    public static bool LoadShopTutorialPassed() => GetFlag("Shop Tutorial Passed");

    public static void SaveRewardsTutorialShowed() => SetFlag("RewardsTutorialShowed");

    public static bool LoadRewardsTutorialShowed() => GetFlag("RewardsTutorialShowed");

    public static void SaveMissionsTutorialShowed() => SetFlag("MissionsTutorialShowed");

    public static bool LoadMissionsTutorialShowed() => GetFlag("MissionsTutorialShowed");

    public static void SaveDailyRewardTutorialShowed() => SetFlag("DailyRewardTutorialShowed");

    public static bool LoadDailyRewardTutorialShowed() => GetFlag("DailyRewardTutorialShowed");

    public static void SaveWeaponStatAddTutorialShowed() => SetFlag("WeaponStatAddTutorialShowed");

    /// <summary>
    /// Reads the key that SaveWeaponStatAddTutorialShowed writes, although the method names differ.
    /// </summary>
    public static bool LoadWeaponStatTutorialShowed() => GetFlag("WeaponStatAddTutorialShowed");

    public static void SaveFortuneWheelTutorialShowed() => SetFlag("FortuneWheelTutorialShowed");

    public static bool LoadFortuneWheelTutorialShowed() => GetFlag("FortuneWheelTutorialShowed");

    public static void SaveSlotMachineTutorialShowed() => SetFlag("SlotMachineTutorialShowed");

    public static bool LoadSlotMachineTutorialShowed() => GetFlag("SlotMachineTutorialShowed");

    /// <summary>
    /// The key ends in "Showed" while the method says "Passed"; the reader below uses the same
    /// text.
    /// </summary>
    public static void SaveRocketTutorialPassed() => SetFlag("RocketTutorialShowed");

    public static bool LoadRocketTutorialPassed() => GetFlag("RocketTutorialShowed");

    public static void SaveRateUsShowed() => SetFlag("RateUsShowed");

    public static bool LoadRateUsShowed() => GetFlag("RateUsShowed");

    public static void SaveGDRPWindowWasShowed() => SetFlag("GDRPWindowWasShowed");

    public static bool LoadGDRPWindowWasShowed() => GetFlag("GDRPWindowWasShowed");

    public static void SetNotFirstStart() => SetFlag("NotFirstStart");

    public static bool NotFirstStart() => GetFlag("NotFirstStart");

    /// <summary>
    /// Can also write false, unlike the flags above. The blank at the end belongs to the key.
    /// </summary>
    public static void SaveShowItemPopup(bool value) => SetFlag("Show Item Popup ", value);

    /// <summary>
    /// Any value but 0 counts as true here, whereas GetFlag accepts 1 alone; SetFlag stores only 0
    /// or 1, so both agree on what it wrote.
    /// </summary>
    public static bool LoadShowItemPopup() => GetInt("Show Item Popup ", 0) != 0;

    /// <summary>
    /// The caller names the flag, so "abc" is stored under "ShowOnce abc". The catalogue recognises
    /// such keys by their prefix.
    /// </summary>
    public static void SaveShowOnce(string key) => SetFlag($"ShowOnce {key}");

    public static bool LoadShowOnce(string key) => GetFlag($"ShowOnce {key}");

    /// <summary>
    /// Replaces the count, so the caller does the adding or resetting.
    /// </summary>
    public static void SaveFailCount(int value) => SetInt("FailCount", value);

    public static int LoadFailCount() => GetInt("FailCount", 0);

    public static void AddUserSessionCount() => Add("UserSessionCount", 1);

    public static int LoadUserSessionCount() => GetInt("UserSessionCount", 0);
}
