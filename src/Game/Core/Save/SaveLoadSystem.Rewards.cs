/*
 * Keeps daily rewards, wheel and slot spins, level pickups and league rewards in the save record.
 * Progress is held as ints and one-time claims as flags, with league claims keyed by index and
 * reward type. Loads that default to -1 tell "no level yet" from level 0.
 */
namespace LastLift.Core;

// Daily rewards, free spins, level pickups and league rewards.
public static partial class SaveLoadSystem
{
    public static void SaveLastDailyRewardDay(int day) => SetInt("DailyRewardLastDay", day);

    /// <summary>
    /// Moves on one day from the stored one and stamps the time, so a first claim turns day 0 into
    /// 1.
    /// </summary>
    public static void SaveDailyRewardGetted()
    {
        SaveLastDailyRewardDay(LoadLastDailyRewardDay() + 1);
        Stamp("DailyRewardLastTime");
    }

    public static int LoadLastDailyRewardDay() => GetInt("DailyRewardLastDay", 0);

    public static float LoadLastDailyRewardTime() => Data.GetFloat("DailyRewardLastTime", 0);

    public static void SaveFirstDailyRewardGetted() => SetFlag("FirstDailyRewardGetted");

    public static bool LoadFirstDailyRewardGetted() => GetFlag("FirstDailyRewardGetted");

    public static void SaveSecondDailyRewardGetted() => SetFlag("SecondDailyRewardGetted");

    public static bool LoadSecondDailyRewardGetted() => GetFlag("SecondDailyRewardGetted");

    /// <summary>
    /// Adds as long, so the sum cannot wrap before it is clamped: removing a spin from 0 leaves 0,
    /// and adding to int.MaxValue leaves it there.
    /// </summary>
    public static void AddFreeSpin(int count) =>
        SetInt("FreeSpin", (int)Math.Clamp((long)LoadFortuneWheelFreeSpinCount() + count, 0, int.MaxValue));

    public static void RemoveFortuneWheelSpin() => AddFreeSpin(-1);

    public static int LoadFortuneWheelFreeSpinCount() => GetInt("FreeSpin", 0);

    /// <summary>
    /// Taking the spin away clears only the flag; the level of the last grant stays on record.
    /// </summary>
    public static void SaveFreeSpin(bool haveFreeSpin, int levelToSave)
    {
        SetFlag("Have Free Spin", haveFreeSpin);
        if (haveFreeSpin)
            SaveLastLevelSavedFreeSpin(levelToSave);
    }

    public static bool LoadHaveFreeSpin() => GetFlag("Have Free Spin");

    public static void SaveLastLevelSavedFreeSpin(int levelToSave) => SetInt("LastLevelSavedFreeSpin", levelToSave);

    public static int LastLevelAddFreeSpin() => GetInt("LastLevelSavedFreeSpin", -1);

    public static void AddFreeSlotSpin(int count)
    {
        // Read before SlotMachineOpened is set and written back after it, so the sum rests on what
        // was held beforehand; keep this order.
        var held = getFreeSlotSpin();
        MyPlayerSettings.SlotMachineOpened = true;
        SetInt("FreeSlotSpin", held + count);
    }

    public static int getFreeSlotSpin() => GetInt("FreeSlotSpin", 0);

    public static void SaveCollectedItemLevel(CollectedItemType itemType, int level) =>
        SetInt($"LastCollectedItemLevel {itemType}", level);

    public static int LoadCollectedItemLevel(CollectedItemType itemType) =>
        GetInt($"LastCollectedItemLevel {itemType}", -1);

    public static void SaveGameFortuneWheelLastLevelShowed(int level) =>
        SetInt("GameFortuneWheelLastLevelShowed", level);

    public static int LoadGameFortuneWheelLastLevelShowed() => GetInt("GameFortuneWheelLastLevelShowed", 0);

    /// <summary>
    /// Stored by number, so reordering the members of AdsWheelColor would change what saved records
    /// mean.
    /// </summary>
    public static void SaveFortuneWheelColor(AdsWheelColor color) => SetInt("FortuneWheelColor", (int)color);

    public static AdsWheelColor LoadFortuneWheelColor() =>
        (AdsWheelColor)GetInt("FortuneWheelColor", (int)AdsWheelColor.Green);

    public static void SaveLeagueRewardReceived(int index, RewardType rewardType) =>
        SetFlag(LeagueRewardKey(index, rewardType));

    public static bool LoadLeagueRewardReceived(int index, RewardType rewardType) =>
        GetFlag(LeagueRewardKey(index, rewardType));

    public static void SaveVipLeagueRewardsPurchased() => SetFlag("VipLeagueRewardsPurchased");

    public static bool LoadVipLeagueRewardsPurchased() => GetFlag("VipLeagueRewardsPurchased");

    /// <summary>
    /// Each pair of index and reward type has its own flag, so claiming one reward type at an index
    /// leaves the others there open. The type goes in by name, so renaming a member loses its
    /// claims.
    /// </summary>
    internal static string LeagueRewardKey(int index, RewardType rewardType) =>
        FormattableString.Invariant($"LeagueRewardReceived {index} {rewardType}");
}
