namespace LastLift.Services;

/// <summary>One reminder that calls the player back, some minutes after the game last ran.</summary>
public sealed record NotificationData(int Id, string Title, string Text, int FireTimeDelayMinutes)
{
    /// <summary>What the player gets for coming back through it.</summary>
    public PushReward RewardType { get; init; }

    public int RewardCount { get; init; }

    /// <summary>Scheduled only in the game's very first run.</summary>
    public bool OnlyForFirstStart { get; init; }

    public bool Repeatable { get; init; }
    public int RepeatIntervalHours { get; init; }
    public int RepeatIntervalMinutes { get; init; }
    public int RepeatIntervalSeconds { get; init; }
}
