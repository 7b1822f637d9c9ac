/*
 * Reports purchases, unlocks, gun upgrades, loot boxes and rewarded video steps as events. Skins
 * and guns from the recommended and debrif places share one event through ReportUnlock, and the
 * three video events share the parameters that Video builds. Everything ends in Report, which
 * drops null values, so a method may pass on a lookup that found nothing. Most parameters are read
 * at the moment of the call, so the level number is that of the level system then.
 */
namespace LastLift.Services;

// Purchases, upgrades and advertisements.
public static partial class GameAnalTool
{
    /// <summary>
    /// Place and unlock type change order between this signature and ReportUnlock. All are strings,
    /// so the compiler would not notice a swap.
    /// </summary>
    public static void OnEventBuySkin(string name, string type, string unlockType, string place, string rarity) =>
        ReportUnlock(name, type, place, unlockType);

    /// <summary>
    /// Guns go out as "skin_unlock" too, told apart by a skin type of "gun" and by the unlock
    /// place.
    /// </summary>
    public static void BuyGunOnPPRecommended(string gun) =>
        ReportUnlock(gun, "gun", "recommended", "specific_currency");

    public static void BuyGunOnPPDebrif(string gun) => ReportUnlock(gun, "gun", "debrif", "specific_currency");

    public static void BuyHelicopterOnPP(string helicopter) =>
        Report("buy_helicopter_on_PP", ("helicopter ", helicopter), LevelNumber);

    public static void SelectToShopItem(string result) =>
        Report("select_item", LevelNumber, LevelCount, ("result", result));

    public static void UpgradeGun(GunType gun, GunStatType stats, string value) =>
        Report("upgrade_gun", LevelNumber, LevelCount, ("gun", gun), ("stats", stats), ("value", value));

    public static void OnEventBuyLootBox(bool ads, int reward) =>
        Report("buy_LootBox", LevelNumber, ("type", "loot_box"), ("ads", ads), ("reward", reward));

    public static void OnEventOpenLootBox(string currency, LootboxKeyColor color) =>
        Report("open_LootBox", LevelNumber, ("type", "loot_box"), ("currency", currency), ("color", color));

    public static void OnEventBuyMoney(int count) =>
        Report("buy_money", LevelNumber, ("count", count), ("type", "2000_shop"));

    public static void BuyRocket(int count) => Report("buy_rocket", ("count", count), LevelNumber);

    public static void BuyRocketToLvl() => Report("buy_rocket_to_lvl", LevelNumber);

    public static void BuyPurchased(string key, string type)
    {
        // A key the product list doesn't know gives null here, and the event then goes out without
        // currency and price.
        var price = Outside.Services.Products.Find(key);
        Report(
            "payment_succeed",
            ("inapp_id", key), LevelNumber, ("inapp_type", type),
            ("currency", price?.CurrencyCode), ("price", price?.Text));
    }

    public static void VideoAdsAvailable(string type, string placement, string result, bool connection) =>
        Report("video_ads_available", [LevelNumber, .. Video(type, placement, result, connection)]);

    public static void VideoAdsStarted(string type, string placement, string result, bool connection) =>
        Report("video_ads_started", [LevelNumber, .. Video(type, placement, result, connection)]);

    public static void VideoAdsWatch(string type, string placement, string result, bool connection) =>
        Report("video_ads_watch", [LevelNumber, LevelCount, .. Video(type, placement, result, connection)]);

    /// <summary>
    /// Spread into the caller's list after the level parameters, so a key added here reaches all
    /// three video events.
    /// </summary>
    private static (string, object?)[] Video(string type, string placement, string result, bool connection) =>
        [("ad_type", type), ("placement", placement), ("result", result), ("connection", connection)];

    private static void ReportUnlock(string name, string type, string place, string unlockType) => Report(
        "skin_unlock",
        ("skin_name", name), ("skin_type", type), ("unlock_place", place), ("unlock_type", unlockType), LevelNumber);
}
