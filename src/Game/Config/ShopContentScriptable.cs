using System.Text.Json.Serialization;

namespace LastLift.Config;

/// <summary>The catalogue of one store category, in the order of its grid.</summary>
public sealed class ShopContentScriptable : IJsonOnDeserialized
{
    public required ShopContentCellData[] Data { get; set; }

    // An identity is a plain name in the file, so the entry carries its default mark for it.
    void IJsonOnDeserialized.OnDeserialized()
    {
        foreach (var cell in Data.OfType<ShopContentCellData>())
            cell.ShopContent.IsDefault = cell.IsDefault;
    }
}
