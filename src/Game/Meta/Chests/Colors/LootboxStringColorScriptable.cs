using System.Text.Json.Serialization;

namespace LastLift.Meta;

/// <summary>The name, price and picture of the chest of each colour.</summary>
public sealed class LootboxStringColorScriptable
{
    public required Dictionary<LootboxKeyColor, LootboxDataColor> Data { get; init; }
}

/// <summary>How the shop presents the chest of one colour.</summary>
public sealed class LootboxDataColor
{
    public required Dictionary<GameLanguage, string> Names { get; init; }
    public required int GemsPrice { get; init; }

    [JsonIgnore]
    public Picture? Sprite { get; set; }

    [JsonIgnore]
    public string Name => Names[LocalizationHelper.CurrentLanguage];
}
