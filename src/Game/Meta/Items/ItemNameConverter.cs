/*
 * Writes an item as its ToString text and reads it back by comparing that text with each item the
 * categories can name, so nothing is parsed.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace LastLift.Meta;

/// <summary>Reads and writes a store item's identity as a name such as "Gun/Minigun".</summary>
public sealed class ItemNameConverter : JsonConverter<ShopContentTypeInformation>
{
    public override ShopContentTypeInformation Read(
        ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        var name = reader.GetString();
        // The match is exact: "gun/minigun" and "Gun/100" both throw. Renaming an enum member
        // therefore makes texts that hold its old name unreadable.
        return Enum.GetValues<StoreContentType>()
                   .SelectMany(ShopContentTypeInformation.AllOf)
                   .FirstOrDefault(item => item.ToString() == name)
               ?? throw new JsonException($"\"{name}\" is no store item; write one like \"Gun/Minigun\".");
    }

    public override void Write(
        Utf8JsonWriter writer, ShopContentTypeInformation value, JsonSerializerOptions options) =>
        writer.WriteStringValue(value.ToString());
}
