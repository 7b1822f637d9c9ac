using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace LastLift.Content;

/// <summary>Reads a piece as the record that its "kind" names.</summary>
internal sealed class PieceConverter : JsonConverter<Piece>
{
    /// <summary>Every kind of piece, by its name in level files.</summary>
    public static IReadOnlyDictionary<string, Type> Kinds { get; } = typeof(Piece).Assembly.GetTypes()
        .Where(type => type.IsDefined(typeof(PieceKindAttribute)))
        .ToDictionary(type => type.GetCustomAttribute<PieceKindAttribute>()!.Name);

    public override Piece? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        var json = JsonElement.ParseValue(ref reader);
        if (json.ValueKind != JsonValueKind.Object || !json.TryGetProperty("kind", out var kind))
            throw new JsonException("A piece is an object with a \"kind\".");
        if (!Kinds.TryGetValue(kind.ToString(), out var type))
            throw new JsonException($"There is no kind \"{kind}\"; there are {string.Join(", ", Kinds.Keys.Order())}.");

        try
        {
            return (Piece?)json.Deserialize(type, options);
        }
        catch (JsonException fault)
        {
            // Thrown anew, so that the path of the piece in its file is filled in.
            throw new JsonException($"{kind}{fault.Path?.TrimStart('$')}: {fault.Message}");
        }
    }

    public override void Write(Utf8JsonWriter writer, Piece value, JsonSerializerOptions options) =>
        JsonSerializer.Serialize(writer, value, value.GetType(), options);
}
