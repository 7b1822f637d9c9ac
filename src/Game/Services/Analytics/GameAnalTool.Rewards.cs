/*
 * Turns wheel spins, slot results, daily and mission rewards and push rewards into named events.
 * Each method only picks the parameters; the shared Report drops those without a value, writes
 * enumeration members by name and sends the rest. The level number comes from the running level
 * system, except for the push event, which reads the stored setting.
 */
namespace LastLift.Services;

// Chance games and free rewards.
public static partial class GameAnalTool
{
    /// <summary>
    /// A piece without a label sends no "label" parameter at all, and its reward type goes out as
    /// the member's name.
    /// </summary>
    public static void SpinToReward(WheelPiece piece, bool isFreeSpin) => Report(
        "spin",
        LevelNumber, ("amount", piece.Amount), ("isFree", isFreeSpin),
        ("type", piece.RewardType), ("label", piece.Label));

    public static void RefreshSpinLoot(AdsWheelColor currentColor) =>
        Report("spin_refresh", LevelNumber, ("wheel_color", currentColor));

    public static void UpgradeSpinLoot(AdsWheelColor currentColor) =>
        Report("spin_upgrade", LevelNumber, ("wheel_color", currentColor));

    /// <summary>
    /// Only the first entry of Reward_count is sent, so counts of 50 and 100 report 50. A null or
    /// empty list gives null, and the amount is then left out.
    /// </summary>
    public static void SlotToReward(Combination combination, bool isFreeSpin, bool x10) => Report(
        "slot",
        LevelNumber, ("amount", combination.Reward_count is [var first, ..] ? first : null),
        ("label", combination.NameEng), ("isFree", isFreeSpin), ("x10", x10), ("type", combination.Reward_type));

    public static void GetDailyReward(bool ads, int lastRewardDay) =>
        Report("daily_reward", LevelNumber, LevelCount, ("ads", ads), ("last_reward_day", lastRewardDay));

    public static void RewardtoList(int cellIndex, RewardType rewardType) =>
        Report("reward_to_list", LevelNumber, ("cellIndex", cellIndex), ("reward_type", rewardType));

    public static void RewardToDelyMission(DailyMissionLine dailyMissionLine) => Report(
        "dely_mission",
        LevelNumber, ("skull_count", dailyMissionLine.Mission.SkullCount),
        ("money_count", dailyMissionLine.Mission.MoneyCount), ("type", dailyMissionLine.Mission.Type));

    // This runs at launch, before the level system has started.
    public static void ReactionToPush(PushRewardStruct data) => Report(
        "push_reward",
        ("level_number", StoredSettings.GetInt(LevelSystem.CurentLvlKey) + 1), ("push_type", data.Reward));
}
