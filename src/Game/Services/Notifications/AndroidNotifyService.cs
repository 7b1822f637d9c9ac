/*
 * Translates the reminder schedule's calls into those of the platform's notification centre,
 * holding no state of its own. NotificationsProvider creates it at start, then asks for statuses,
 * clears what is showing and sends reminders. The channel is registered in the constructor because
 * every later Send names it.
 */
namespace Helper.Core.Notifications;

/// <summary>The bridge to a notification centre that works with channels and numbered notifications.</summary>
public sealed class AndroidNotifyService : INotifyService
{
    public const string ChannelId = "Korvaxe5ID";
    public const string ChannelName = "Korvaxe5NAME";
    public const string ChannelDescription = "Notifications from your favorite Game!";

    private const int DefaultImportance = 3;

    /// <summary>Registers the channel, and tells the provider which reminder opened the game, if one did.</summary>
    public AndroidNotifyService(NotificationsProvider provider)
    {
        Centre.RegisterChannel(new NotificationChannel(ChannelId, ChannelName, ChannelDescription, DefaultImportance));
        // The provider looks the id up among its reminders and publishes the reward through React;
        // an unknown id changes nothing.
        if (Centre.LaunchedFrom is { } id)
            provider.LastNotificationResultHandle(id);
    }

    private static INotificationCentre Centre => Outside.Services.Notifications;

    public void Send(int id, string title, string text, int delay, bool repeatable, int h, int m, int s)
    {
        var notification = new Notification(title, text, WallClock.Now.AddMinutes(delay))
        {
            SmallIcon = "icon_small",
            LargeIcon = "icon_large",
            Accent = new Color(1, 0, 0),
            RepeatInterval = repeatable ? new TimeSpan(h, m, s) : null,
        };
        Centre.Schedule(id, notification, ChannelId);
    }

    /// <summary>
    /// Unknown matters to the provider: it counts a reminder it had marked as scheduled as
    /// delivered when the centre reports neither state.
    /// </summary>
    public MyNotificationStatus CheckStatus(int id) => Centre.StatusOf(id) switch
    {
        NotificationStatus.Delivered => MyNotificationStatus.Delivered,
        NotificationStatus.Scheduled => MyNotificationStatus.Scheduled,
        _ => MyNotificationStatus.Unknown,
    };

    public void ClearScheduled() => Centre.CancelAllDisplayed();
}
