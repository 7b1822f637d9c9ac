/*
 * Tests the reminders that arrive while the game is closed and the gifts they bring on return. An
 * absence is made with _game.Restart, after which PushReactionHandler holds the pending gift and
 * the next lobby shows it. In these tests 5 hours away brings rockets, 25 hours coins and 50 hours
 * a chest. Two further tests look at the Box animation and at repeating notifications on their
 * own.
 */
namespace LastLift.Game.Tests;

public sealed class ReminderTests : IDisposable
{
    private readonly TestGame _game = new();

    public ReminderTests() => SaveLoadSystem.SaveGDRPWindowWasShowed();

    private static PushReward Pending => PushReactionHandler.Required.PushReward.Value.Reward;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Reminders_wait_while_the_game_runs_fire_once_in_a_cycle_and_come_again_after_a_long_absence()
    {
        Assert.Equal("""{"delivered":[],"scheduled":[1,2,3,4,5]}""", StoredSettings.GetString("PushSaveData"));
        Assert.StartsWith("-", StoredSettings.GetString("LastNotificationSendTime"));
        // Five hours pass with the game open. The first return below still finds no gift, so time
        // spent in the game does not set a reminder off.
        _game.Calendar.Advance(TimeSpan.FromHours(5));
        _game.Run(125);

        (float Hours, PushReward Reward)[] returns =
        [
            (0.5f, PushReward.None), (5, PushReward.Rocket), (5, PushReward.None),
            (50, PushReward.LootBox), (5, PushReward.Rocket),
        ];
        // The second 5-hour absence brings nothing because the rocket was already given in this
        // cycle. The 50-hour one reaches the chest and starts a new cycle, so the last 5 hours
        // bring a rocket again.
        foreach (var (hours, reward) in returns)
        {
            _game.Restart(after: TimeSpan.FromHours(hours));
            Assert.Equal((hours, reward), (hours, Pending));
            // Without this the gift would stay pending and hide what the next return brings.
            PushReactionHandler.Required.NotifyReactionWasHandled();
        }

        Assert.Equal(
            ["Rocket", "LootBox", "Rocket"],
            _game.Events("push_reward").Select(sent => sent.GetProperty("push_type").GetString()));
    }

    [Theory]
    [InlineData(5, "Rockets/Take", 5, 0)]
    [InlineData(25, "Coins/Take", 0, 757)]
    public void A_reminders_gift_is_paid_in_full_and_once(int hoursAway, string button, int rockets, int money)
    {
        _game.Restart(after: TimeSpan.FromHours(hoursAway));
        var promised = PushReactionHandler.Required.PushReward;
        // One of the two amounts is zero, so the sum is the gift's own count: 5 rockets or 757
        // coins.
        promised.Value = promised.Value with { Count = rockets + money };
        var before = MyPlayerSettings.Rocket;
        _game.OpenLobby(nextLevel: 2);

        _game.Click(button);
        // A second press may find the button gone, so its success is not required; it must only
        // not pay again.
        _game.Finger.TryClick(button);
        _game.Run(4);
        Assert.False(Glance.Sees("Gift"));
        _game.OpenLobby(nextLevel: 2);
        _game.Run(1);

        Assert.False(Glance.Sees("Gift"));
        Assert.Equal((rockets, money), (MyPlayerSettings.Rocket - before, MyPlayerSettings.Money));
    }

    [Fact]
    public void Gifts_that_were_not_taken_outlast_the_game_and_come_in_turn()
    {
        _game.Restart(after: TimeSpan.FromHours(5));
        _game.OpenLobby(nextLevel: 2);
        _game.RunUntil(() => _game.Finger.CanClick("Rockets/Take"));
        // The rockets were shown but not taken, so they now wait ahead of the chest earned by this
        // absence.
        _game.Restart(after: TimeSpan.FromHours(50));

        _game.OpenLobby(nextLevel: 2);
        _game.Click("Rockets/Take");
        _game.OpenLobby(nextLevel: 2);
        // Closing the chest does not use it up: after the restart the lobby offers it again.
        _game.Click("GiftChest/Close");
        _game.Restart();
        _game.OpenLobby(nextLevel: 2);
        _game.Click("OpenWithKey");
        _game.Restart();

        // The game restarted right after OpenWithKey, without a click on GiftChest/Get, so the
        // item is saved as soon as the box is opened.
        Assert.Equal(
            (PushReward.None, 1), (Pending, SaveLoadSystem.LoadLastRecievedItemIndex(LootboxKeyColor.Purple)));
        // Two gifts give two events, although each was shown more than once.
        Assert.Equal(2, _game.Events("push_reward").Count);
    }

    [Fact]
    public void A_reminders_chest_opens_without_a_key()
    {
        _game.Restart(after: TimeSpan.FromHours(50));
        _game.OpenLobby(nextLevel: 2);

        _game.Click("OpenWithKey");
        _game.Click("GiftChest/Get", patienceSeconds: 10);

        const LootboxKeyColor color = LootboxKeyColor.Purple;
        // The key count stays at 0 and does not go negative, while the item index shows that the
        // chest paid out.
        Assert.Equal(
            (0, 1), (SaveLoadSystem.LoadLootboxKeyCount(color), SaveLoadSystem.LoadLastRecievedItemIndex(color)));
    }

    [Fact]
    public void A_box_hides_its_button_at_once_and_shows_its_amount_when_it_has_opened()
    {
        var root = new UiRect("Box", Place.Fill);
        var box = Stage.Spawn(root.Add(new Box
        {
            Button = root.Child("Button"),
            AdImage = root.Child("Ad"),
            ArrowImage = root.Child("Arrow"),
            GlowLight = root.Child("Glow"),
            Anim = root.Add(new Animator { Graph = new AnimatorGraph().Plays("Open", null) }),
            RewardAnim = root.Child("Reward").Add(new Animator { Graph = new AnimatorGraph().Plays("Show", null) }),
            RewardText = root.AddText("", Place.Fill),
        }));
        box.Init(300, null);

        box.PlayAnimation();

        Assert.Equal((false, "300"), (box.Button.Active, box.RewardText.Text));
        // RunUntil returns the seconds it ran, so the amount appears about 1.25 seconds after the
        // button is hidden.
        Assert.Equal(1.25f, _game.RunUntil(() => box.RewardAnim.StateName == "Show"), 0.05f);
    }

    [Fact]
    public void A_repeating_notification_counts_from_its_last_firing_and_stays_scheduled()
    {
        var daily = new Notification("Title", "Text", WallClock.Now.AddMinutes(10))
        {
            RepeatInterval = TimeSpan.FromMinutes(100),
        };
        Outside.Services.Notifications.Schedule(77, daily, "channel");

        // Firings fall at 10, 110, 210 and 310 minutes, so after 320 the last is ten minutes old
        // and the next is due at 410.
        _game.Restart(after: TimeSpan.FromMinutes(320));

        Assert.Equal(
            (77, NotificationStatus.Scheduled),
            (Outside.Services.Notifications.LaunchedFrom, Outside.Services.Notifications.StatusOf(77)));
    }
}
