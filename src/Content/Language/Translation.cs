/*
 * Holds a text in both languages, picks the one to show whenever it is asked, and checks both for
 * emptiness, letters the font lacks and mismatched places.
 */
using System.Text.RegularExpressions;

namespace LastLift.Content;

/// <summary>One text in English and in Russian.</summary>
public sealed partial record Translation(string En, string Ru)
{
    public string Shown => LocalizationHelper.Pick(En, Ru);

    /// <summary>Checks that a text is there and that the font can draw it.</summary>
    public static void CheckText(string text, string member, ContentCheck check)
    {
        check.That(text != "", member, "is empty");
        var missing = string.Concat(text.Where(letter => letter != '\n' && !Typeface.Text.Has(letter)).Distinct());
        check.That(missing == "", member, $"the font lacks \"{missing}\"");
    }

    public void Check(ContentCheck check)
    {
        CheckText(En, "en", check);
        CheckText(Ru, "ru", check);
        // Sets are compared, so the Russian may reorder or repeat the places.
        check.That(PlacesIn(En).SetEquals(PlacesIn(Ru)), "ru", "has other places to fill than the English text");
    }

    private static HashSet<string> PlacesIn(string text) =>
        [.. Placeholder().Matches(text).Select(match => match.Value)];

    /// <summary>
    /// Stops before any format, so {0} and {0:N1} both count as "{0".
    /// </summary>
    [GeneratedRegex(@"\{\d+")]
    private static partial Regex Placeholder();
}
