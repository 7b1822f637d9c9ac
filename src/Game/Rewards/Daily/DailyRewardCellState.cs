namespace LastLift.Rewards;

/// <summary>A day of the calendar: claimed, next to be claimed, or still to come.</summary>
public enum DailyRewardCellState
{
    Getted = 100,
    Current = 101,
    Open = 102,
}
