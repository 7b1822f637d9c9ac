using System.Globalization;
using Helper.Core.Notifications;
using R3;

namespace LastLift.Services;

/// <summary>
/// Keeps the reminders scheduled, and pushes them forward while the game runs so that they fire only after the player
/// has left. It lives for the whole run.
/// </summary>
public sealed class NotificationsProvider : Behaviour
{
    private const string LastSendTimeKey = "LastNotificationSendTime";

    // The stored time is its UTC ticks, with the top bit set to say that it is to be shown as local time.
    private const long LocalTimeBit = long.MinValue;
    private const long TicksMask = (1L << 62) - 1;

    private static readonly TimeSpan MostAhead = TimeSpan.FromDays(2);

    private PushSaveData _data = new([], []);
    private INotifyService? _service;
    private DateTime _cycleStarted;
    private bool _notFirstStart;
    private float _secondsBetweenPasses;
    private float _next;

    public required NotificationsList NotificationsList { get; init; }

    /// <summary>The reward of the reminder that the game was opened from.</summary>
    public ReactiveProperty<PushRewardStruct> React { get; } = new();

    private NotificationData[] Notifications => NotificationsList.Data;

    private bool CycleIsOver => WallClock.UtcNow - _cycleStarted
        >= TimeSpan.FromMinutes(Notifications[0].FireTimeDelayMinutes + NotificationsList.CycleRestartDelayMinutes);

    public void LastNotificationResultHandle(int id)
    {
        if (Array.Find(Notifications, notification => notification.Id == id) is { } found)
            React.Value = new PushRewardStruct(found.RewardType, found.RewardCount, Clicked: true);
    }

    public void ClearLastNotificationResult() => React.Value = default;

    protected override void OnCreated()
    {
        Stage.MakePersistent(Node);
        Enabled = Notifications.Length > 0;
    }

    protected override void OnStarted()
    {
        _data = PushSaveData.Load([.. Notifications.Select(notification => notification.Id)]);
        _service = new AndroidNotifyService(this);
        _cycleStarted = LoadLastSendTime();
        NoteWhatWasDelivered(_service);
        _service.ClearScheduled();
        if (CycleIsOver)
            _data = new PushSaveData([], []);

        _notFirstStart = SaveLoadSystem.NotFirstStart();
        if (!_notFirstStart)
            SaveLoadSystem.SetNotFirstStart();

        Configure();
        Schedule(_service);
    }

    protected override void OnFrame()
    {
        if (Time.RealNow <= _next || _service is null)
            return;

        if (CycleIsOver)
        {
            _data = new PushSaveData([], []);
            Configure();
        }

        _next = Time.RealNow + _secondsBetweenPasses;
        Schedule(_service);
    }

    // A time further ahead than a clock set back would explain would hold the cycle for ever.
    private static DateTime LoadLastSendTime()
    {
        var now = WallClock.UtcNow;
        var text = StoredSettings.GetString(LastSendTimeKey);
        if (long.TryParse(text, CultureInfo.InvariantCulture, out var code)
            && (code & TicksMask) <= (now + MostAhead).Ticks)
            return new DateTime(code & TicksMask, DateTimeKind.Utc);

        if (text != "")
            StoredSettings.MakesNoSense(LastSendTimeKey, "it is no time, or one too far ahead, so the present stands in");
        return now;
    }

    private void NoteWhatWasDelivered(INotifyService service)
    {
        foreach (var id in Notifications.Select(notification => notification.Id))
        {
            var status = service.CheckStatus(id);
            if (status == MyNotificationStatus.Scheduled)
                _data.MarkScheduled(id);
            else if (status == MyNotificationStatus.Delivered || _data.Scheduled.Contains(id))
                _data.MarkDelivered(id);
        }
    }

    // The passes must come often enough to catch the soonest reminder before it fires.
    private void Configure()
    {
        var minutes = NotificationsList.ReNewDelayMinutes;
        foreach (var notification in Undelivered())
        {
            if (minutes >= notification.FireTimeDelayMinutes)
                minutes = notification.FireTimeDelayMinutes * 0.5f;
        }

        _next = _secondsBetweenPasses = minutes * 60;
    }

    private void Schedule(INotifyService service)
    {
        foreach (var due in Undelivered().Where(notification => !(notification.OnlyForFirstStart && _notFirstStart)))
        {
            service.Send(
                due.Id, due.Title, due.Text, due.FireTimeDelayMinutes, due.Repeatable,
                due.RepeatIntervalHours, due.RepeatIntervalMinutes, due.RepeatIntervalSeconds);
            _data.MarkScheduled(due.Id);
        }

        _data.Store();

        // With one reminder left the time stands still, so that the cycle ends even for a player who comes daily.
        if (Notifications.Length != _data.Delivered.Count + 1)
            StoredSettings.SetString(LastSendTimeKey, $"{WallClock.UtcNow.Ticks | LocalTimeBit}");
        _cycleStarted = LoadLastSendTime();
    }

    private IEnumerable<NotificationData> Undelivered() =>
        Notifications.Where(notification => !_data.Delivered.Contains(notification.Id));
}
