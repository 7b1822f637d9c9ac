namespace LastLift.Services;

/// <summary>The game's reminders, and how their schedule is kept.</summary>
public sealed record NotificationsList(NotificationData[] Data)
{
    /// <summary>The longest wait before the running game pushes the reminders forward again.</summary>
    public float ReNewDelayMinutes { get; init; } = 2;

    /// <summary>How long after the first reminder is due all of them may be used again.</summary>
    public int CycleRestartDelayMinutes { get; init; }
}
