/*
 * Fills the key table with the offers, counters, wallet and directly stored keys. The constructor
 * calls AddOffersAndCounters, AddWallet and AddDirect in turn, and they all end in Add, which puts
 * one StoredKey into _keys. RangeOf later looks a key up there, so a text that differs from the
 * one used for saving, even by a blank, would leave that value without its range. Keys built from
 * enum members follow the enum: a new member gets its key without a change here.
 */
using LobbyItem = LastLift.Meta.LobbyManager.Item;

namespace LastLift.Core;

// Offers, tutorials, counters, the wallet and the keys kept outside the record.
public sealed partial class StoredKeyCatalogue
{
    // Of the indexed flags of league rewards and mission chests, a sample stands for them all in the list of keys.
    private const int SampledCells = 10;

    private void AddOffersAndCounters()
    {
        foreach (var offer in Enum.GetValues<InAppType>())
            Int($"InAppShowCount {offer}", Count);
        Flag("Ads Disabled");
        Flag("Rocket101Purchased");
        Flag("RocketLauncherPurchased");
        Flag("Veider Purchased");
        Flag("Veider Opened");
        // Each of the three parts admits -1 besides the clock values, so hours run from -1 to 23
        // and a reader must cope with a negative part.
        Int("Veider Hours", StoredRange.Between(-1, 23));
        Int("Veider Minutes", StoredRange.Between(-1, 59));
        Int("Veider Seconds", StoredRange.Between(-1, 59));

        string[] shownOnce =
        [
            "Shop Tutorial Passed", "RewardsTutorialShowed", "MissionsTutorialShowed", "DailyRewardTutorialShowed",
            "WeaponStatAddTutorialShowed", "FortuneWheelTutorialShowed", "SlotMachineTutorialShowed",
            "RocketTutorialShowed", "Show Item Popup ", "RateUsShowed", "GDRPWindowWasShowed", "NotFirstStart",
        ];
        foreach (var key in shownOnce)
            Flag(key);
        // The key is the bare member name without a prefix, so renaming a member changes its key.
        foreach (var tutorial in Enum.GetValues<TutorialMenu.TutorialList>())
            Flag($"{tutorial}");

        // A price grows with the failures, so their count stays far below an overflow.
        Int("FailCount", StoredRange.Between(0, MostLevel));
        Int("UserSessionCount", Count);
        // The lower bound is the Absent marker itself, which keeps that marker a valid value to
        // read.
        Int(PrefsForTesting.CurrentLevelForTest, StoredRange.Between(PrefsForTesting.Absent, MostCount));
        Add("lastShowTime", StoredKind.Text);
    }

    private void AddWallet()
    {
        string[] stocks = ["money", "Gems", "Rocket", "Granade", "FreeSlotSpin", "MoneyOnDebriff", "LastMoney"];
        foreach (var stock in stocks)
            Int(stock, Count);
        Flag("SlotMachineOpened");
        // Level starts at 1, so a stored 0 lies outside the range of these upgrades.
        Int("RateFirePumping", Level);
        Int("RewardToKill", Level);
        Int("Damage", Level);
        Int("SpinCounter", Count);
        Int("SlotSpinCounter", Count);

        // Starts at 0, unlike Level, but shares its upper bound of 10,000.
        Int("StartCost", StoredRange.Between(0, MostLevel));
        Int("CountEvolve", Count);
        Int("LobbyLevel", Level);
        foreach (var item in Enum.GetValues<LobbyItem>())
        {
            // An item has two keys, its bare name and the name after "Sub"; the first counts from
            // 1, the second from 0.
            Int($"{item}", Level);
            Int($"Sub{item}", StoredRange.Between(0, MostLevel));
        }
    }

    private void AddDirect()
    {
        // These lie outside the save record, so each call must pass inRecord as false.
        string[] places =
        [
            LevelSystem.CurentLvlKey, "LastCompletedLevelKey", "MaxReachedLevelKey", "FirstLevelIndexOfCurrentMapKey",
            "LevelIndexToGoOnLobbyKey", "LvlCount",
        ];
        foreach (var place in places)
            Int(place, LevelIndex, inRecord: false);

        string[] flags = ["TutorialLevelsCompletedKey", "IsItLastMap", "TrainingCompleted", "Music", "Sound", "Haptic"];
        // Goes to Add directly because Flag offers no way to leave the record.
        foreach (var flag in flags)
            Add(flag, StoredKind.Flag, inRecord: false);

        foreach (var shell in Enum.GetValues<MortarGun.BulletType>())
            Int($"Mortar_{shell}", Count, inRecord: false);

        string[] texts =
            [PlayerProgressLoader.SaveKey, "PushSaveData", "UnclaimedPushRewards", "LastNotificationSendTime"];
        foreach (var text in texts)
            Add(text, StoredKind.Text, inRecord: false);
    }

    /// <summary>
    /// Demands a range, so an int key cannot be listed without limits by this route.
    /// </summary>
    private void Int(string key, StoredRange range, bool inRecord = true) => Add(key, StoredKind.Int, range, inRecord);

    private void Flag(string key) => Add(key, StoredKind.Flag);

    /// <summary>
    /// Dictionary.Add throws on a key already present, so two entries with the same text stop the
    /// catalogue from being built instead of one silently replacing the other.
    /// </summary>
    private void Add(string key, StoredKind kind, StoredRange? range = null, bool inRecord = true) =>
        _keys.Add(key, new StoredKey(key, kind, inRecord, range));
}
