namespace LastLift.Rewards;

/// <summary>Gives a calendar day the card of its reward's colour.</summary>
public sealed class DailyRewardCellBackground : Component
{
    public required Image Image { get; init; }
    public required LootboxSpriteColorScriptable Sprites { get; init; }

    public void SetColor(DailyRewardBackgroundColors color) => Image.Sprite = Sprites.Sprites[color];
}
