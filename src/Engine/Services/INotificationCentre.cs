namespace LastLift.Engine;

public enum NotificationStatus
{
    Unknown,
    Scheduled,
    Delivered,
}

public sealed record NotificationChannel(string Id, string Name, string Description, int Importance);

/// <summary>A message for a player who is not playing, at a local time.</summary>
public sealed record Notification(string Title, string Text, DateTime FireTime)
{
    public string? SmallIcon { get; init; }
    public string? LargeIcon { get; init; }
    public Color Accent { get; init; }
    public TimeSpan? RepeatInterval { get; init; }
}

/// <summary>Keeps notifications, by number, from one run of the game to the next.</summary>
public interface INotificationCentre
{
    /// <summary>The notification through which this run was opened, if any.</summary>
    int? LaunchedFrom { get; }

    void RegisterChannel(NotificationChannel channel);

    NotificationStatus StatusOf(int id);

    /// <summary>Sends a notification, in place of any that has the same number.</summary>
    void Schedule(int id, Notification notification, string channelId);

    void CancelAllDisplayed();
}
