/*
 * Fills one calendar day from its content, then switches its look between claimed, current and
 * still to come. DailyRewardCells calls Initialization with the state it has worked out, and
 * afterwards only SetState, so the text, picture and colours stay while the panels and the
 * animation change. Content is null until Initialization has run; the resource spawners read it to
 * learn what the day pays.
 */
using System.Globalization;

namespace LastLift.Rewards;

/// <summary>Shows one day of the reward calendar.</summary>
public sealed class DailyRewardCell : Component
{
    public required Image ItemImage { get; init; }
    public required Label DayNumber { get; init; }
    public required Label Cost { get; init; }
    public required DailyRewardCellBackground Background { get; init; }
    public DailyRewardCellBackgroundColor[] Backgrounds { get; init; } = [];
    public required Node RewardGettedPanel { get; init; }
    public required Node CurrentDayBackground { get; init; }
    public required LootboxStringColorScriptable LootboxData { get; init; }

    /// <summary>Runs while this is the day to claim.</summary>
    public required ClipPlayer ScaleUnscaleAnimation { get; init; }

    public string MoneyTemplate { get; init; } = "{0} $";
    public string DayTemplateEng { get; init; } = "DAY {0}";
    public string DayTemplateRus { get; init; } = "ДЕНЬ {0}";

    public DailyRewardContent? Content { get; private set; }

    /// <summary>
    /// The cast keeps the number, so key colour 1 becomes Blue. A value that the key enum does not
    /// define becomes Green.
    /// </summary>
    public static DailyRewardBackgroundColors GetBackgroundColor(LootboxKeyColor color) =>
        Enum.IsDefined(color) ? (DailyRewardBackgroundColors)color : DailyRewardBackgroundColors.Green;

    public void Initialization(DailyRewardContent content, DailyRewardCellState state, Picture? sprite)
    {
        Content = content;
        DayNumber.Text = Fill(LocalizationHelper.Pick(DayTemplateEng, DayTemplateRus), content.DayNumber);
        ItemImage.Sprite = sprite;
        (Cost.Text, var color) = content.Type switch
        {
            DailyRewardType.Money => (Fill(MoneyTemplate, content.Reward), DailyRewardBackgroundColors.Green),
            DailyRewardType.Gems => ($"{content.Reward}", DailyRewardBackgroundColors.Purple),
            _ => (LootboxData.Data[content.Color].Name, GetBackgroundColor(content.Color)),
        };

        // The card and the tinted parts take the same colour, so a gems day is purple throughout.
        // Each colour used needs an entry in both tables, or the look-up throws.
        Background.SetColor(color);
        foreach (var background in Backgrounds)
            background.SetColor(color);
        SetState(state);
    }

    public void SetState(DailyRewardCellState state)
    {
        RewardGettedPanel.Active = state == DailyRewardCellState.Getted;
        CurrentDayBackground.Active = ScaleUnscaleAnimation.Enabled = state == DailyRewardCellState.Current;
        // Resets the size, because an animation switched off midway could leave the node at the
        // scale it had reached.
        ScaleUnscaleAnimation.Node.LocalScale = Vector3.One;
    }

    private static string Fill(string template, int number) =>
        string.Format(CultureInfo.InvariantCulture, template, number);
}
