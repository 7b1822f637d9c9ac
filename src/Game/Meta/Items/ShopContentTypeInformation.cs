using System.Text.Json.Serialization;

namespace LastLift.Meta;

/// <summary>The identity of a store item: its category, and its number within that category.</summary>
[JsonConverter(typeof(ItemNameConverter))]
public sealed class ShopContentTypeInformation
{
    /// <summary>The number of the item that every player starts with, in each category.</summary>
    public const int DefaultNumber = 100;

    public ShopContentTypeInformation(StoreContentType type, int number)
    {
        Type = type;
        if (type == StoreContentType.Gun)
            GunType = (GunType)number;
        else if (type == StoreContentType.Crosshair)
            CrosshairType = (CrosshairType)number;
        else
            HelicopterType = (HelicopterType)number;
    }

    public StoreContentType Type { get; }
    public CrosshairType CrosshairType { get; }
    public GunType GunType { get; }
    public HelicopterType HelicopterType { get; }

    /// <summary>Marks a catalogue's default entry. It takes no part in equality.</summary>
    public bool IsDefault { get; set; }

    public static ShopContentTypeInformation Of(GunType gun) => new(StoreContentType.Gun, (int)gun);

    public static ShopContentTypeInformation Of(CrosshairType crosshair) =>
        new(StoreContentType.Crosshair, (int)crosshair);

    public static ShopContentTypeInformation Of(HelicopterType helicopter) =>
        new(StoreContentType.Helicopter, (int)helicopter);

    /// <summary>Every item that a category can name, by rising number.</summary>
    public static IEnumerable<ShopContentTypeInformation> AllOf(StoreContentType type) => type switch
    {
        StoreContentType.Gun => Enum.GetValues<GunType>().Select(Of),
        StoreContentType.Crosshair => Enum.GetValues<CrosshairType>().Select(Of),
        _ => Enum.GetValues<HelicopterType>().Select(Of),
    };

    public int GetTypeNumber() => Type switch
    {
        StoreContentType.Gun => (int)GunType,
        StoreContentType.Crosshair => (int)CrosshairType,
        _ => (int)HelicopterType,
    };

    public string GetTypeString() => Type switch
    {
        StoreContentType.Gun => GunType.ToString(),
        StoreContentType.Crosshair => CrosshairType.ToString(),
        _ => HelicopterType.ToString(),
    };

    public override bool Equals(object? obj) =>
        obj is ShopContentTypeInformation other && Type == other.Type && GetTypeNumber() == other.GetTypeNumber();

    public override int GetHashCode() => unchecked(8993 + 23 * (int)Type + GetTypeNumber());

    /// <summary>The name that content files use for the item, such as "Gun/Minigun".</summary>
    public override string ToString() => $"{Type}/{GetTypeString()}";
}
