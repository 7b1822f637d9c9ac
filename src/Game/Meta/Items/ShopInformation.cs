/*
 * Indexes the three catalogues by item identity on creation and answers lookups from the resulting
 * dictionaries. Keys compare by category and number, so a newly built identity finds its entry.
 * GetCell insists on a result, while GetDictionary and GetDefaultWeapon may return null.
 */
using Catalogue = System.Collections.Generic.Dictionary<
    LastLift.Meta.ShopContentTypeInformation, LastLift.Config.ShopContentCellData>;

namespace LastLift.Meta;

/// <summary>Looks up a store item's catalogue entry by its identity.</summary>
public sealed class ShopInformation : Singleton<ShopInformation>
{
    public required ShopContentScriptable CrosshairsData { get; init; }
    public required ShopContentScriptable HelicopterData { get; init; }
    public required ShopContentScriptable GunsData { get; init; }

    /// <summary>The scale of item pictures that are shown at their own size.</summary>
    public float CrosshairImageScale { get; init; } = 0.77f;

    /// <summary>
    /// Empty until OnCreated has run, so an earlier GetCell throws even for an item that the
    /// catalogue holds.
    /// </summary>
    public Catalogue Crosshairs { get; private set; } = [];
    public Catalogue Helicopters { get; private set; } = [];
    public Catalogue Guns { get; private set; } = [];

    public Catalogue? GetDictionary(StoreContentType type) => type switch
    {
        StoreContentType.Crosshair => Crosshairs,
        StoreContentType.Helicopter => Helicopters,
        StoreContentType.Gun => Guns,
        _ => null,
    };

    /// <summary>
    /// An unknown category and an item absent from its catalogue end in the same exception.
    /// </summary>
    public ShopContentCellData GetCell(ShopContentTypeInformation item) =>
        GetDictionary(item.Type)?.GetValueOrDefault(item)
        ?? throw new KeyNotFoundException($"The store's catalogue has no {item}.");

    /// <summary>
    /// The flag sits on the stored key and takes no part in equality, so the keys have to be
    /// scanned; null means that none is flagged.
    /// </summary>
    public ShopContentTypeInformation? GetDefaultWeapon(StoreContentType type) =>
        GetDictionary(type)?.Keys.FirstOrDefault(item => item.IsDefault);

    protected override void OnCreated()
    {
        Crosshairs = ByIdentity(CrosshairsData);
        Helicopters = ByIdentity(HelicopterData);
        Guns = ByIdentity(GunsData);
    }

    /// <summary>
    /// ToDictionary throws on a repeated key, so an item may stand only once in its catalogue.
    /// </summary>
    private static Catalogue ByIdentity(ShopContentScriptable catalogue) =>
        catalogue.Data.ToDictionary(cell => cell.ShopContent);
}
