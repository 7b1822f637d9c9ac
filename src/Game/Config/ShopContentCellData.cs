using System.Text.Json.Serialization;

namespace LastLift.Config;

/// <summary>
/// A store item's catalogue entry. Its terms come from a content file; its art is attached after loading.
/// </summary>
public sealed class ShopContentCellData
{
    public required ShopContentTypeInformation ShopContent { get; init; }
    public required string ShopNameEng { get; init; }
    public required string ShopNameRus { get; init; }
    public ItemRarity ItemRarity { get; set; }

    /// <summary>Marks the item that a new player holds.</summary>
    public bool IsDefault { get; init; }

    public int Price { get; set; }

    /// <summary>Shown as a label only, like <see cref="OldPrice"/>.</summary>
    public int DiscountPercent { get; set; }

    public int OldPrice { get; set; }

    /// <summary>Paid with one rewarded advertisement.</summary>
    public bool BuyForAds { get; set; }

    /// <summary>Paid through an offer that counts advertisements.</summary>
    public bool InApp { get; set; }

    /// <summary>The item unlocks at <see cref="OpenOnLevel"/>; otherwise its locked cell shows a padlock.</summary>
    public bool OpenForLevel { get; set; } = true;

    /// <summary>Counted from 1.</summary>
    public int OpenOnLevel { get; set; }

    public bool NeedRotateSprite { get; set; } = true;
    public bool NeedSetNativeSize { get; set; } = true;
    public string HandsAnimationTriggerName { get; set; } = "";

    /// <summary>The name in the display language.</summary>
    [JsonIgnore]
    public string ShopName => LocalizationHelper.Pick(ShopNameEng, ShopNameRus);

    [JsonIgnore]
    public Picture? Sprite { get; set; }

    /// <summary>For a crosshair, its look while the aim is on a target.</summary>
    [JsonIgnore]
    public Picture? AdditionalSprite { get; set; }

    [JsonIgnore]
    public Picture? SpriteForFilling { get; set; }

    [JsonIgnore]
    public Picture? SpriteForLootboxes { get; set; }

    /// <summary>Builds the item's model for previews.</summary>
    [JsonIgnore]
    public Func<Node>? ModelForFilling { get; set; }

    /// <summary>Builds the item in action, for a live preview.</summary>
    [JsonIgnore]
    public Func<Node>? VideoClip { get; set; }

    [JsonIgnore]
    public Func<Gun>? GunPrefab { get; set; }
}
