/*
 * Pairs each LootboxKeyColor with its theme colour in two tables, built once from the enum's own
 * values.
 */
namespace LastLift.Content;

/// <summary>The colours that a chest's screens take from it.</summary>
internal static class ChestColors
{
    /// <summary>
    /// Must stay above the tables, since static fields are initialised in textual order.
    /// </summary>
    private static readonly LootboxKeyColor[] All = Enum.GetValues<LootboxKeyColor>();

    public static readonly HeaderColorScriptable Header = new(All.ToDictionary(color => color, Theme.Of));

    public static readonly GradientColorScriptable Gradient =
        new(All.ToDictionary(color => color, color => new GradientColor(Theme.Of(color), Color.White)));
}
