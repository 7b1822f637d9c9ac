using System.Globalization;

namespace LastLift.Rewards;

/// <summary>Shows how far a mission has got.</summary>
public sealed class DailyMissionProgressText : Component
{
    public required Label TmpText { get; init; }
    public required Color CompleteColor { get; init; }

    /// <summary>A bar that fills along with the count.</summary>
    public Image? Bar { get; init; }

    public string TextTemplate { get; init; } = "{0}/{1}";

    public void Initialize(int currentValue, int needValue)
    {
        var shown = Math.Clamp(currentValue, 0, needValue);
        TmpText.Color = shown == needValue ? CompleteColor : Color.White;
        TmpText.Text = string.Format(CultureInfo.InvariantCulture, TextTemplate, shown, needValue);
        Bar?.ShownShare = Scalar.ShareOf(0, needValue, shown);
    }
}
