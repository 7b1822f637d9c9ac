/*
 * Fills the template of the current language once, at the start. The level index counts from 0, so
 * index 0 reads as level 1.
 */
using System.Globalization;

namespace LastLift.Presentation;

/// <summary>Writes the number of the level into a label.</summary>
public sealed class LevelTextNumber : Behaviour
{
    public required Label Text { get; init; }
    public string TemplateEng { get; init; } = "LEVEL {0}";
    public string TemplateRus { get; init; } = "УРОВЕНЬ {0}";

    protected override void OnStarted() => Text.Text = string.Format(
        CultureInfo.InvariantCulture,
        LocalizationHelper.Pick(TemplateEng, TemplateRus),
        LevelSystem.Instance.CurentLvl + 1);
}
