/*
 * Picks the bead's picture by whether its level has been passed, and prints the number as given,
 * with the levels of earlier laps already added by the caller.
 */
namespace LastLift.Rewards;

/// <summary>One level's bead in a map's block.</summary>
public sealed class LeagueRewardCenterIconCellSetter : Component
{
    public required Image Image { get; init; }
    public required Picture PassedLevelSprite { get; init; }
    public required Picture NotPassedLevelSprite { get; init; }
    public required Label LevelNumber { get; init; }

    public void Initialize(bool levelPassed, int levelNumber)
    {
        Image.Sprite = levelPassed ? PassedLevelSprite : NotPassedLevelSprite;
        LevelNumber.Text = $"{levelNumber}";
    }
}
