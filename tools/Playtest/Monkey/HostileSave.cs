using System.Text.Json;
using System.Text.Json.Nodes;

namespace LastLift.Playtest;

/// <summary>
/// A settings file in which every key of the game holds a value that makes no sense for it: below nothing, beyond
/// anything, outside its list, a fraction where a whole number belongs, or text where a number belongs. Made from the
/// key catalogue, so a new key is in it as soon as it is catalogued.
/// </summary>
public static class HostileSave
{
    // Fractions and text can only stand inside the record: in the file itself they are damage, and cost it whole.
    private static readonly int[] Numbers = [-1, -7_777, int.MinValue, int.MaxValue, 2, 7, 99_999, 2_000_000_000];
    private static readonly JsonNode[] InRecord = [2.5, 1e12, -0.5, "seven"];
    private static readonly JsonNode[] Stamps = [-3e38f, 3e38f, 1e10f, float.Epsilon, "now"];
    private static readonly JsonNode[] Shares = [-5f, 7.5f, 3e38f, "half"];

    private static readonly string[] Texts =
    [
        "", "{", "null", "1.5", "-99999999999999999999", "[1.5, -2]", """{"delivered":[1,1,1,1,1,1,-9]}""",
        """[{"Reward":99,"Count":5,"Clicked":true},{"Reward":3,"Count":-500,"Clicked":false}]""",
    ];

    /// <param name="seed">Turns which hostile value each key gets.</param>
    public static string Text(int seed, string contentRoot = "")
    {
        // The ranges of some keys come from the content.
        ContentLibrary.Load(contentRoot is "" ? ContentLibrary.DefaultRoot : contentRoot);
        var keys = SaveKeys.All();
        var file = new JsonObject();
        var record = new Dictionary<string, (JsonArray Keys, JsonArray Values)>
        {
            ["IntDictionary"] = ([], []),
            ["FloatDictionary"] = ([], []),
            ["StringDictionary"] = ([], []),
        };

        foreach (var (turn, key) in keys.Index())
        {
            var value = ValueFor(key, turn + seed);
            if (key.Text == PlayerProgressLoader.SaveKey)
                continue;
            if (!key.InRecord)
            {
                file[key.Text] = key.Kind == StoredKind.Text ? value : Number(key, turn + seed);
                continue;
            }

            var (names, values) = record[key.Kind switch
            {
                StoredKind.Stamp or StoredKind.Share => "FloatDictionary",
                StoredKind.Text => "StringDictionary",
                _ => "IntDictionary",
            }];
            names.Add(key.Text);
            values.Add(value);
        }

        file[PlayerProgressLoader.SaveKey] = new JsonObject(
            record.Select(part => KeyValuePair.Create(
                part.Key, (JsonNode?)new JsonObject { ["keys"] = part.Value.Keys, ["values"] = part.Value.Values })))
            .ToJsonString();
        return file.ToJsonString(new JsonSerializerOptions { WriteIndented = true });
    }

    private static JsonNode ValueFor(StoredKey key, int turn) => key.Kind switch
    {
        StoredKind.Stamp => Pick(Stamps, turn),
        StoredKind.Share => Pick(Shares, turn),
        StoredKind.Text => JsonValue.Create(Texts[turn % Texts.Length]),
        _ => turn % 3 == 0 ? Pick(InRecord, turn / 3) : Number(key, turn),
    };

    // A flag is hostile with anything but 0 and 1, and an int with anything that its range leaves out.
    private static JsonNode Number(StoredKey key, int turn)
    {
        int[] hostile =
        [
            .. Numbers.Where(number =>
                key.Range is { } range ? !range.Holds(number) : number is not (0 or 1)),
        ];
        return JsonValue.Create(hostile[turn % hostile.Length]);
    }

    private static JsonNode Pick(JsonNode[] values, int turn) => values[turn % values.Length].DeepClone();
}
