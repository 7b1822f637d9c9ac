namespace LastLift.Rewards;

/// <summary>Tints a part of a calendar day in its reward's colour.</summary>
public sealed class DailyRewardCellBackgroundColor : Component
{
    public required Image Image { get; init; }
    public required LootboxColorColorScriptable Colors { get; init; }

    public void SetColor(DailyRewardBackgroundColors color) => Image.Color = Colors.Colors[color];
}
