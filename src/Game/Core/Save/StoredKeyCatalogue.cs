using Item = LastLift.Meta.ShopContentTypeInformation;

namespace LastLift.Core;

/// <summary>
/// Every key of the saved game, with what it may hold. The reads take their ranges from here, so a value that makes no
/// sense, whatever left it, is read as a sound one and the game plays on.
/// </summary>
public sealed partial class StoredKeyCatalogue
{
    /// <summary>No stock, count or place comes near this, and adding a reward to one below it cannot overflow.</summary>
    public const int MostCount = 1_000_000_000;

    /// <summary>Far beyond any upgrade level, and small enough for a level times a price to stay an int.</summary>
    public const int MostLevel = 10_000;

    private const string AdsTimerSuffix = " AdsTimer";
    private const string ShowOncePrefix = "ShowOnce ";

    // Flags with a part that the caller or the content gives; as flags they need no range.
    private static readonly string[] FlagFamilies = [ShowOncePrefix, "LeagueRewardReceived ", "MissionLootboxGetted "];

    // A clock set back by hand can leave a stamp this far ahead; further than that, nothing waits for it.
    private const double StampSlackSeconds = 2 * 24 * 3600;

    private static readonly StoredRange Count = StoredRange.Between(0, MostCount);
    private static readonly StoredRange Level = StoredRange.Between(1, MostLevel);
    private static readonly StoredRange LevelIndex = StoredRange.Between(0, MostCount);

    // "None yet" is -1 for these.
    private static readonly StoredRange LevelIndexOrNone = StoredRange.Between(-1, MostCount);
    private static readonly StoredRange Share = StoredRange.Between(0, 1);
    private static readonly StoredRange Stamp =
        StoredRange.NotBeyond(() => SaveLoadSystem.StampOfNow, StampSlackSeconds);

    private readonly Dictionary<string, StoredKey> _keys = [];

    /// <param name="topStatLevel">The highest upgrade level of a gun's stat: one past the last upgrade.</param>
    public StoredKeyCatalogue(int topStatLevel)
    {
        AddItems(StoredRange.Between(1, topStatLevel));
        AddChestsAndMissions();
        AddRewardsAndSpins();
        AddOffersAndCounters();
        AddWallet();
        AddDirect();
    }

    public IEnumerable<StoredKey> Keys => _keys.Values;

    /// <summary>
    /// A sample of the keys whose last part comes from their caller: ids of advertisement cooldowns and of what is
    /// shown once.
    /// </summary>
    public static IEnumerable<StoredKey> Callers(IEnumerable<string> cooldowns, IEnumerable<string> shownOnce) =>
    [
        .. cooldowns.Select(id => new StoredKey(id + AdsTimerSuffix, StoredKind.Stamp, InRecord: true, Stamp)),
        .. shownOnce.Select(key => new StoredKey(ShowOncePrefix + key, StoredKind.Flag, InRecord: true)),
    ];

    public StoredRange? RangeOf(string key) =>
        _keys.TryGetValue(key, out var known) ? known.Range : key.EndsWith(AdsTimerSuffix) ? Stamp : null;

    /// <summary>Whether the key is one of the game's, its caller's part aside.</summary>
    public bool Knows(string key) =>
        _keys.ContainsKey(key) || key.EndsWith(AdsTimerSuffix) || Array.Exists(FlagFamilies, key.StartsWith);

    private void AddItems(StoredRange statLevel)
    {
        var kinds = Enum.GetValues<StoreContentType>();
        foreach (var item in kinds.SelectMany(Item.AllOf))
        {
            Flag(SaveLoadSystem.CellKey(item, "Purchased"));
            Flag(SaveLoadSystem.CellKey(item, "Selected"));
            Flag(SaveLoadSystem.ItemKey("PurchaseForTime", item));
            Int(SaveLoadSystem.ItemKey("RemainingUsageTime", item), Count);
            Add(SaveLoadSystem.ItemKey("PurchaseTime", item), StoredKind.Stamp, Stamp);
            Flag(SaveLoadSystem.ItemKey("ItemOpened", item));
            Flag(SaveLoadSystem.ItemKey("ItemForAds", item));
            Flag(SaveLoadSystem.PaddedItemKey("NeedSaw", item));
            Flag(SaveLoadSystem.PaddedItemKey("Saw", item));
            Flag(SaveLoadSystem.PaddedItemKey("WeaponOpen", item));
        }

        foreach (var gun in Item.AllOf(StoreContentType.Gun))
        {
            foreach (var stat in Enum.GetValues<GunStatType>())
                Int($"{SaveLoadSystem.ItemKey("GunStats", gun)} {stat}", statLevel);
        }

        var guns = StoredRange.OneOf([-1, .. Enum.GetValues<GunType>().Select(gun => (int)gun)]);
        Int("Weapon Try Type Number", guns);
        Int("Weapon Old Try Type Number", guns);
    }

    private void AddChestsAndMissions()
    {
        foreach (var color in Enum.GetValues<LootboxKeyColor>())
        {
            Int($"LootboxKeyCount {color}", Count);
            Int($"LootboxAdsCount {color}", Count);
            Int($"LastRecievedItemIndex {color}", Count);
        }

        Add("BoxFillingPercentages", StoredKind.Share, Share);

        var kinds = StoredRange.OneOf([-1, .. Enum.GetValues<StoreContentType>().Select(kind => (int)kind)]);
        var numbers = StoredRange.OneOf(
            [-1, .. Enum.GetValues<StoreContentType>().SelectMany(Item.AllOf).Select(item => item.GetTypeNumber())]);
        foreach (var mission in Enum.GetValues<MissionType>())
        {
            Int($"DailyMissionProgress {mission}", Count);
            Flag($"DailyMissionGetted {mission}");
            Int($" WeaponForDailyMissionType {mission}", kinds);
            Int($" WeaponForDailyMissionTypeNumber {mission}", numbers);
        }

        foreach (var cell in Enumerable.Range(0, SampledCells))
            Flag(SaveLoadSystem.MissionChestKey(cell));
        Int("SkullCount", Count);
        Flag("DailyMissionsIntialized");
        Add("DailyMissionLastUpdateTime", StoredKind.Stamp, Stamp);
    }

    private void AddRewardsAndSpins()
    {
        // A day past the calendar's end starts it again, so only a day before its start makes no sense.
        Int("DailyRewardLastDay", Count);
        Add("DailyRewardLastTime", StoredKind.Stamp, Stamp);
        Flag("FirstDailyRewardGetted");
        Flag("SecondDailyRewardGetted");

        Int("FreeSpin", Count);
        Flag("Have Free Spin");
        Int("LastLevelSavedFreeSpin", LevelIndexOrNone);
        foreach (var kind in Enum.GetValues<CollectedItemType>())
            Int($"LastCollectedItemLevel {kind}", LevelIndexOrNone);
        Int("GameFortuneWheelLastLevelShowed", LevelIndex);
        Int("FortuneWheelColor", StoredRange.OneOf(Enum.GetValues<AdsWheelColor>().Select(color => (int)color)));

        foreach (var cell in Enumerable.Range(0, SampledCells))
        {
            foreach (var kind in Enum.GetValues<RewardType>())
                Flag(SaveLoadSystem.LeagueRewardKey(cell, kind));
        }

        Flag("VipLeagueRewardsPurchased");
    }
}
