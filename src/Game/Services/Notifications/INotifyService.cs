namespace Helper.Core.Notifications;

public enum MyNotificationStatus
{
    Scheduled = 0,
    Delivered = 1,
    Unknown = 2,
}

/// <summary>What the schedule of reminders needs of a system.</summary>
public interface INotifyService
{
    /// <summary>Schedules a reminder, or moves it, to a delay in minutes from now.</summary>
    void Send(int id, string title, string text, int delay, bool repeatable, int h, int m, int s);

    MyNotificationStatus CheckStatus(int id);

    /// <summary>Takes away the reminders that are showing; those still to come stay.</summary>
    void ClearScheduled();
}
