namespace LastLift.Playtest;

/// <summary>
/// Keeps an eye on the save, over all launches: no stock falls below zero, one item of each kind is selected, and what
/// the player has once gained for good stays theirs.
/// </summary>
public sealed class Bookkeeper
{
    // Read as they are stored, because the wallet's own properties write a debt off and every read mends one.
    private static readonly string[] StockKeys =
    [
        "money", "Gems", "Rocket", "Granade", "FreeSlotSpin", "FreeSpin",
        .. Enum.GetValues<LootboxKeyColor>().Select(color => $"LootboxKeyCount {color}"),
    ];

    private readonly Dictionary<string, int> _lastSeen = [];

    // What a given save held to begin with is no debt that the game ran up.
    private Dictionary<string, int>? _inherited;
    private readonly HashSet<StoreContentType> _kindsOnceSelected = [];
    private readonly SortedSet<string> _faults = [];

    public IReadOnlyCollection<string> Faults => _faults;

    /// <summary>Call at each launch.</summary>
    public void Watch()
    {
        World.Current.Pointer.ButtonClicked += ForgetIfWiped;

        // The screens read the wallet at once, so a debt there never lasts until the next inspection.
        MyPlayerSettings.MoneyCountChange += money => CheckStock("money", money);
        MyPlayerSettings.GemsCountChange += gems => CheckStock("Gems", gems);
    }

    public void Inspect()
    {
        _inherited ??= StockKeys.ToDictionary(key => key, StoredStock);
        foreach (var key in StockKeys.Where(key => StoredStock(key) != _inherited[key]))
            CheckStock(key, StoredStock(key));
        foreach (var kind in Enum.GetValues<StoreContentType>())
            CheckItems(kind);
        foreach (var gun in ShopContentTypeInformation.AllOf(StoreContentType.Gun))
        {
            foreach (var stat in Enum.GetValues<GunStatType>())
                CheckKept($"{stat} of {gun}", SaveLoadSystem.LoadStatsLevel(gun, stat));
        }

        CheckKept("the furthest level", LevelSystem.Instance.MaxReachedLevel);
        CheckKept("freedom from advertisements", SaveLoadSystem.LoadAdsDisabled());
        CheckKept("the rocket launcher", SaveLoadSystem.LoadRocketLauncherPurchased());
        CheckKept("the leagues' VIP rewards", SaveLoadSystem.LoadVipLeagueRewardsPurchased());
    }

    // The developer's panel can wipe the save, and what is lost that way was asked for.
    private void ForgetIfWiped(Button button)
    {
        if (button.Node.Name != "Wipe")
            return;

        _lastSeen.Clear();
        _kindsOnceSelected.Clear();
    }

    private static int StoredStock(string key) => SaveLoadSystem.Data.GetStoredInt(key, 0);

    private void CheckStock(string name, int stock)
    {
        if (stock < 0)
            _faults.Add($"below zero: {name}");
    }

    private void CheckItems(StoreContentType kind)
    {
        var items = ShopContentTypeInformation.AllOf(kind);
        foreach (var item in items)
            CheckKept($"{item}", ItemOwnership.IsOwnedForGood(item));

        // A new save marks nothing, and the default item stands in.
        var selected = items.Count(SaveLoadSystem.LoadStoreContentCellSelected);
        if (selected > 0)
            _kindsOnceSelected.Add(kind);
        if (selected != 1 && _kindsOnceSelected.Contains(kind))
            _faults.Add($"{selected} selected: {kind}");
    }

    private void CheckKept(string name, bool isOwned) => CheckKept(name, isOwned ? 1 : 0);

    private void CheckKept(string name, int level)
    {
        if (level < _lastSeen.GetValueOrDefault(name))
            _faults.Add($"lost: {name}");
        _lastSeen[name] = level;
    }
}
