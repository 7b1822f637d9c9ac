/*
 * Loads the catalogues of guns, crosshairs and helicopters, and the stats of the guns, each from
 * its own content file. Catalogue joins the shared check to a category and to the function that
 * dresses each cell with its art. Of and EntryOf then find a catalogue or a single item by its
 * type. The stats have a check of their own and need no dressing.
 */
namespace LastLift.Content;

/// <summary>The store's three catalogues and the guns' stats.</summary>
public static class StoreCatalogues
{
    public static readonly ContentFile<ShopContentScriptable> Guns =
        Catalogue("store/guns.json", StoreContentType.Gun, Armoury.Dress);

    public static readonly ContentFile<ShopContentScriptable> Crosshairs =
        Catalogue("store/crosshairs.json", StoreContentType.Crosshair, CrosshairArt.Dress);

    public static readonly ContentFile<ShopContentScriptable> Helicopters =
        Catalogue("store/helicopters.json", StoreContentType.Helicopter, HelicopterTemplate.Dress);

    public static readonly ContentFile<GunsStatsScriptable> GunStats = new("store/gun-stats.json", CheckStats);

    /// <summary>
    /// Anything that is neither a gun nor a crosshair gets the helicopters.
    /// </summary>
    public static ShopContentScriptable Of(StoreContentType category) => category switch
    {
        StoreContentType.Gun => Guns.Value,
        StoreContentType.Crosshair => Crosshairs.Value,
        _ => Helicopters.Value,
    };

    /// <summary>An item's entry, for builders; a running scene asks its <see cref="ShopInformation"/>.</summary>
    public static ShopContentCellData EntryOf(ShopContentTypeInformation item) =>
        Array.Find(Of(item.Type).Data, cell => cell.ShopContent.Equals(item))
        ?? throw new ContentException([new ContentFault("store", "", $"no catalogue holds {item}")]);

    private static ContentFile<ShopContentScriptable> Catalogue(
        string file, StoreContentType category, Action<ShopContentCellData> dress) =>
        new(file, (catalogue, check) => CheckCatalogue(catalogue.Data, category, check))
        {
            Prepare = catalogue => Array.ForEach(catalogue.Data, dress),
        };

    /// <summary>
    /// Checks the list as a whole against all the items of the category, then each cell by itself.
    /// </summary>
    private static void CheckCatalogue(ShopContentCellData[] cells, StoreContentType category, ContentCheck check)
    {
        check.Covers(cells.Select(cell => cell.ShopContent), ShopContentTypeInformation.AllOf(category), "data");
        // Lives across all the cells, as Add returns false only for an item met before.
        HashSet<ShopContentTypeInformation> seen = [];
        check.Each(cells, "data", (cell, entry) =>
        {
            var isStartingItem = cell.ShopContent.GetTypeNumber() == ShopContentTypeInformation.DefaultNumber;
            entry.That(cell.ShopContent.Type == category, "shopContent", $"must be a {category}");
            entry.That(seen.Add(cell.ShopContent), "shopContent", "is listed twice");
            // Compares both ways, so a starting item without the mark fails just as another item
            // with it does.
            entry.That(cell.IsDefault == isStartingItem, "isDefault", "marks the starting item and no other");
            entry.NotNegative(cell.Price, "price");
            // A gun offered for ads still fails with a price of 0, while a crosshair offered for
            // ads passes, and so does a starting item.
            entry.That(cell.Price > 0 || !IsSoldForMoney(cell), "price", "is missing");
            entry.NotNegative(cell.OpenOnLevel, "openOnLevel");
            Translation.CheckText(cell.ShopNameEng, "shopNameEng", entry);
            Translation.CheckText(cell.ShopNameRus, "shopNameRus", entry);
        });
    }

    // The win screen sells every gun for money, whatever the store asks for it.
    private static bool IsSoldForMoney(ShopContentCellData cell) =>
        !cell.IsDefault && (cell.ShopContent.Type == StoreContentType.Gun || !(cell.BuyForAds || cell.InApp));

    private static void CheckStats(GunsStatsScriptable stats, ContentCheck check)
    {
        check.Positive(stats.LevelCounts, "levelCounts");
        check.Positive(stats.PriceMultipliyer, "priceMultipliyer");
        check.Covers(stats.Data.Keys, "data");
        foreach (var (gun, gunStats) in stats.Data)
        {
            // Range is left out of the stats that each gun must list.
            check.Covers(gunStats.Keys, Enum.GetValues<GunStatType>().Except([GunStatType.Range]), $"data.{gun}");
            foreach (var (type, stat) in gunStats)
                CheckStat(type, stat, check.Within($"data.{gun}.{type}"));
        }
    }

    /// <summary>
    /// A critical hit may start at 0, while the other stats must start above it. AddForLevel may be
    /// 0, which gives a stat that upgrades do not raise, but the upgrade price must be positive
    /// even then.
    /// </summary>
    private static void CheckStat(GunStatType type, GunStat stat, ContentCheck check)
    {
        if (type == GunStatType.CriticalHit)
            check.NotNegative(stat.DefaultValue, "defaultValue");
        else
            check.Positive(stat.DefaultValue, "defaultValue");
        check.NotNegative(stat.AddForLevel, "addForLevel");
        check.Positive(stat.StartUpgradePrice, "startUpgradePrice");
    }
}
