/*
 * Loads the reminders and hands them, translated, to the components on a node. Check first makes
 * sure that the text keys exist, so that AddTo can look each one up.
 */
namespace LastLift.Content;

/// <summary>
/// The reminders that call the player back. In their file, a title and a text are keys of <see cref="Texts"/>.
/// </summary>
public static class Reminders
{
    public static readonly ContentFile<NotificationsList> File = new("rewards/reminders.json", Check);

    public static void AddTo(Node node)
    {
        // The copies made by the with expressions leave the loaded list holding keys, so a later
        // call translates from keys again and not from finished text.
        NotificationData[] translated =
        [
            .. File.Value.Data.Select(data => data with { Title = Texts.Get(data.Title), Text = Texts.Get(data.Text) }),
        ];
        node.Add(new NotificationsProvider { NotificationsList = File.Value with { Data = translated } });
        node.Add(new PushReactionHandler());
    }

    private static void Check(NotificationsList list, ContentCheck check)
    {
        check.Positive(list.ReNewDelayMinutes, "reNewDelayMinutes");
        check.NotNegative(list.CycleRestartDelayMinutes, "cycleRestartDelayMinutes");
        // The set is shared by all entries, and Add returns false for an id it already holds. With
        // ids 1, 2, 1 the third entry is reported.
        HashSet<int> ids = [];
        check.Each(list.Data, "data", (data, entry) =>
        {
            entry.That(ids.Add(data.Id), "id", "is used twice");
            entry.That(Texts.Has(data.Title), "title", "names no text");
            entry.That(Texts.Has(data.Text), "text", "names no text");
            entry.Positive(data.FireTimeDelayMinutes, "fireTimeDelayMinutes");
            // Other kinds of reward may leave the count at zero.
            if (data.RewardType is PushReward.Money or PushReward.Rocket)
                entry.Positive(data.RewardCount, "rewardCount");
        });
    }
}
