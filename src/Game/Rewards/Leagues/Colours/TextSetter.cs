/*
 * Builds the label from a template and the league's name, which is looked up by colour and then by
 * the current language.
 */
using System.Globalization;

namespace LastLift.Rewards;

/// <summary>Names the league on a label.</summary>
public sealed class TextSetter : Component, IColorInitializingItem
{
    public required Label Text { get; init; }
    public required LootboxColorStringScriptable LootboxColorStringScriptable { get; init; }
    public string TemplateEng { get; init; } = "{0} LEAGUE";
    public string TemplateRus { get; init; } = "{0} ЛИГА";

    /// <summary>
    /// The text is fixed at this call, so a later change of language shows only after another
    /// Initialize.
    /// </summary>
    public void Initialize(LootboxKeyColor color) => Text.Text = string.Format(
        CultureInfo.InvariantCulture,
        LocalizationHelper.Pick(TemplateEng, TemplateRus),
        LootboxColorStringScriptable.Data[color][LocalizationHelper.CurrentLanguage]);
}
