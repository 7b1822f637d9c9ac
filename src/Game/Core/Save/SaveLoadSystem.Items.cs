/*
 * Keeps the state of store items in the save record, under text keys made of a word, the item's
 * type and its number. ItemKey builds the base form, PaddedItemKey ends it with a space and
 * CellKey adds a state. A load must use the same builder and word as its save, or it finds nothing
 * and gives its default. Overloads that take a type and a number wrap them in an Item and forward.
 */
using Item = LastLift.Meta.ShopContentTypeInformation;

namespace LastLift.Core;

// Store items: ownership, rentals, badges, upgrades and try-outs.
public static partial class SaveLoadSystem
{
    private const string LastWeaponType = "LastSelectedWeaponForPurchaseTimeWeaponType";
    private const string LastWeaponNumber = "LastSelectedWeaponForPurchaseTimeWeaponTypeNumber";

    public static void SaveStoreContentCellPurchased(Item type, bool purchased) =>
        SetFlag(CellKey(type, "Purchased"), purchased);

    public static bool LoadStoreContentCellPurchased(Item type) => GetFlag(CellKey(type, "Purchased"));

    public static void SaveStoreContentCellSelected(Item type, bool isSelected)
    {
        // The old flag is read before it is overwritten, so analytics hears only of a change from
        // unselected to selected; saving true twice reports once.
        if (isSelected && !LoadStoreContentCellSelected(type))
            GameAnalTool.SelectToShopItem(type.GetTypeString());
        SetFlag(CellKey(type, "Selected"), isSelected);
    }

    public static bool LoadStoreContentCellSelected(Item type) => GetFlag(CellKey(type, "Selected"));

    /// <summary>
    /// Writes the flag, the seconds left and a new purchase stamp together. The stamp is renewed
    /// when open is false too.
    /// </summary>
    public static void SavePurchaseForTime(Item currentWeaponType, int remainingUsageTimeInSeconds, bool open)
    {
        SetFlag(ItemKey("PurchaseForTime", currentWeaponType), open);
        SaveRemainingUsageTime(currentWeaponType, remainingUsageTimeInSeconds);
        SavePurchaseTime(currentWeaponType);
    }

    public static void SavePurchaseForTime(
        StoreContentType type, int numberItem, int remainingUsageTimeInSeconds, bool open) =>
        SavePurchaseForTime(new Item(type, numberItem), remainingUsageTimeInSeconds, open);

    public static bool LoadPurchaseForTime(Item type, bool defaultValue = false) =>
        GetFlag(ItemKey("PurchaseForTime", type), defaultValue);

    /// <summary>
    /// Replaces only the seconds left; the purchase stamp stays as it was, unlike with
    /// SavePurchaseForTime.
    /// </summary>
    public static void SaveRemainingUsageTime(Item type, int remainingUsageTimeInSeconds) =>
        SetInt(ItemKey("RemainingUsageTime", type), remainingUsageTimeInSeconds);

    public static void SaveRemainingUsageTime(StoreContentType type, int numberItem, int remainingUsageTimeInSeconds) =>
        SaveRemainingUsageTime(new Item(type, numberItem), remainingUsageTimeInSeconds);

    public static int LoadRemainingUsageTime(Item type) => GetInt(ItemKey("RemainingUsageTime", type), 0);

    public static void SavePurchaseTime(Item type) => Stamp(ItemKey("PurchaseTime", type));

    public static void SavePurchaseTime(StoreContentType type, int numberItem) =>
        SavePurchaseTime(new Item(type, numberItem));

    public static float LoadPurchaseTime(Item type) => Data.GetFloat(ItemKey("PurchaseTime", type), 0);

    public static void SaveItemOpened(Item type) => SetFlag(ItemKey("ItemOpened", type));

    public static bool LoadItemOpened(Item type) => GetFlag(ItemKey("ItemOpened", type));

    public static void SaveItemForAds(Item item) => SetFlag(ItemKey("ItemForAds", item));

    public static bool LoadItemForAds(Item item) => GetFlag(ItemKey("ItemForAds", item));

    /// <summary>
    /// The event is raised for false as well as true and carries no item, so listeners have to load
    /// the flags they care about.
    /// </summary>
    public static void SaveNeedSaw(Item type, bool need)
    {
        SetFlag(PaddedItemKey("NeedSaw", type), need);
        NeedSawAdded?.Invoke();
    }

    public static bool LoadNeedSaw(Item type) => GetFlag(PaddedItemKey("NeedSaw", type));

    public static void SaveSaw(Item type) => SetFlag(PaddedItemKey("Saw", type));

    public static bool LoadSaw(Item type) => GetFlag(PaddedItemKey("Saw", type));

    public static void SetWeaponOpen(Item type, bool value) => SetFlag(PaddedItemKey("WeaponOpen", type), value);

    public static bool GetWeaponOpen(Item type) => GetFlag(PaddedItemKey("WeaponOpen", type));

    public static void SaveStatsLevel(Item shopContent, GunStatType type, int level) =>
        SetInt($"{ItemKey("GunStats", shopContent)} {type}", level);

    /// <summary>
    /// An item that was never upgraded has no entry and reads as level 1, not 0.
    /// </summary>
    public static int LoadStatsLevel(Item shopContent, GunStatType type) =>
        GetInt($"{ItemKey("GunStats", shopContent)} {type}", 1);

    public static void SaveLastSelectedWeaponForPurchaseTime(Item lastWeapon, bool isSelected)
    {
        SetInt(ItemKey(LastWeaponType, lastWeapon), (int)lastWeapon.Type);
        SetInt(ItemKey(LastWeaponNumber, lastWeapon), lastWeapon.GetTypeNumber());
    }

    /// <summary>
    /// With nothing stored this gives an item of category 0 and number 0, never null.
    /// </summary>
    public static Item LoadLastSelectedWeaponForPurchaseTime(Item lastWeapon) => new(
        (StoreContentType)GetInt(ItemKey(LastWeaponType, lastWeapon), 0),
        GetInt(ItemKey(LastWeaponNumber, lastWeapon), 0));

    /// <param name="type">The <see cref="GunType"/> number of the gun on trial, or -1 for none.</param>
    public static void SaveTryWeapon(int type) => SetInt("Weapon Try Type Number", type);

    /// <summary>
    /// The default equals the -1 that SaveTryWeapon takes for none, so a record without the entry
    /// reads as no trial.
    /// </summary>
    public static int LoadTryWeapon() => GetInt("Weapon Try Type Number", -1);

    /// <param name="type">The <see cref="GunType"/> number of the gun held before the trial, or -1 for none.</param>
    public static void SaveOldWeapon(int type) => SetInt("Weapon Old Try Type Number", type);

    public static int LoadOldWeapon() => GetInt("Weapon Old Try Type Number", -1);

    /// <summary>
    /// The key holds the name of the type, so renaming a member of StoreContentType cuts off what
    /// was saved under it. Invariant formatting keeps the number's text the same in every culture.
    /// Item number 3 with the word ItemOpened gives "ItemOpened", the type's name and "3", parted
    /// by spaces.
    /// </summary>
    internal static string ItemKey(string word, Item item) =>
        FormattableString.Invariant($"{word} {item.Type} {item.GetTypeNumber()}");

    /// <summary>
    /// The trailing space is part of the stored key; trimming it would make saved saw and weapon
    /// flags read as absent.
    /// </summary>
    internal static string PaddedItemKey(string word, Item item) => ItemKey(word, item) + " ";

    internal static string CellKey(Item item, string state) => $"{ItemKey("StoreContentCell", item)} {state}";
}
