/*
 * Collects the string values of each JSON file under the content root, keeps those with a Russian
 * letter in them, and fails with the distinct words that address the player formally. Object keys
 * are not searched, since the walk goes into values alone.
 */
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace LastLift.Game.Tests;

public sealed partial class RussianAddressTests
{
    /// <summary>The game speaks to the player as to a friend; these words speak to a stranger.</summary>
    [GeneratedRegex(@"\b(вы|вас|вам|вами|ваш\w*|\w+(?:ите|йте|ьте))\b", RegexOptions.IgnoreCase)]
    private static partial Regex Formal();

    [Fact]
    public void Every_russian_text_speaks_to_the_player_one_way()
    {
        // The pattern goes by endings, so it also catches plural imperatives such as "помогите".
        // The exception compares by ordinal value: the cry passes in capitals and is reported in
        // any other case.
        var formal = RussianTexts()
            .SelectMany(text => Formal().Matches(text).Select(match => match.Value))
            .Where(word => !IsAddressedToAnyone(word))
            .Distinct();

        Assert.Empty(formal);
    }

    /// <summary>A survivor's cry is for anyone who can hear it.</summary>
    private static bool IsAddressedToAnyone(string word) => word.Equals("ПОМОГИТЕ", StringComparison.Ordinal);

    private static IEnumerable<string> RussianTexts() =>
        Directory.EnumerateFiles(ContentLibrary.DefaultRoot, "*.json", SearchOption.AllDirectories)
            .SelectMany(path => StringsIn(JsonNode.Parse(File.ReadAllText(path))))
            .Where(text => text.Any(letter => letter is >= 'А' and <= 'я' or 'ё' or 'Ё'));

    /// <summary>
    /// A JSON null arrives here as a null node and, like numbers and booleans, falls to the last
    /// arm and yields nothing.
    /// </summary>
    private static IEnumerable<string> StringsIn(JsonNode? node) => node switch
    {
        JsonObject members => members.SelectMany(member => StringsIn(member.Value)),
        JsonArray items => items.SelectMany(StringsIn),
        JsonValue value when value.TryGetValue(out string? text) => [text],
        _ => [],
    };
}
