/*
 * Builds one popup with three possible contents, a chest, rockets or coins, which share its
 * window. A RewardPopup holds the container and button of each, and the amount label of the two
 * gifts. Chests are reached from the missions screen, so that screen must exist first: its chest
 * buttons and its shower are wired in here.
 */
namespace LastLift.Content;

/// <summary>The popup for a skull chest, and for what a reminder promised to the returning player.</summary>
public static class GiftPopup
{
    public static void AddTo(Lobby lobby, MissionsScreen missions)
    {
        var popup = new Popup(lobby.Ui, "Gift");
        // The backdrop is added after the window, so it takes over the window's index to lie
        // behind it.
        popup.Root.AddBackdrop().ChildIndex = popup.Window.ChildIndex;
        var shower = lobby.Queue(popup);
        shower.PopupType = PopupType.PushReward;

        var chest = ChestPanel.Gift(popup.Window, out var keyRemover);
        var opener = popup.Root.Add(new LootboxPanelOpenerFromDailyMissions
        {
            OpenLootboxPanelButtons = missions.ChestButtons,
            RewardPanel = chest.Panel,
            RemoveKeyButton = keyRemover,
            DailyMissionPopup = missions.Shower,
        });

        var rockets = AddGift(popup.Window, "Rockets", Art.Rocket);
        var money = AddGift(popup.Window, "Coins", Art.CoinPiles[^1]);
        // Needs the opener, the chest and both gifts, so it is made after them.
        var rewards = popup.Root.Add(new RewardPopup
        {
            PopupShower = shower,
            LootboxOpener = opener,
            LootBoxContainer = chest.Root,
            GetLootBoxRewardButon = chest.Buttons.Get,
            CloseButton =
                chest.Root.AddIconButton("Close", Icons.Close, Place.TopRight(-80, -294, 104, 104), Theme.Danger),
            ItemsContainer = rockets.Root,
            RocketRewardText = rockets.Amount,
            GetRocketButton = rockets.Get,
            MoneyContainer = money.Root,
            MoneyRewardText = money.Amount,
            GetMoneyButton = money.Get,
            Spawner = popup.Root.Add(new RewardPopupMoneySpawner
            {
                System = lobby.Wallet.MoneyFlight,
                Position = money.Root,
            }),
        });
        // Ties the taking of the chest to the start of its opening animation, not to its end or to
        // the closing of the popup.
        chest.Animator.StartOpening += rewards.TakeChest;
        // Added afterwards because of a circle: this button needs the rewards, and the rewards
        // were built with the opener.
        opener.ShowButtons.Add(popup.Root.Add(new DailyMissionPopupShowButton
        {
            RewardPopup = rewards,
            MissionsPopup = missions.Shower,
        }));
    }

    /// <summary>
    /// Each gift fills the whole window, so it starts hidden or the two would overlap each other
    /// and the chest. The amount is left empty here, and the label is returned so that RewardPopup
    /// can hold it.
    /// </summary>
    private static (UiRect Root, Label Amount, Button Get) AddGift(UiRect window, string name, Picture picture)
    {
        var root = window.Child(name, Place.Fill).Hidden();
        root.AddImage("Glow", Shines.Glow, Place.Centre(0, 130, 1100, 1100), Theme.Reward);
        root.AddRays(Place.Centre(0, 130, 980, 980));
        root.AddRibbon(Texts.Get("reminders.welcomeBack"), Place.Centre(0, 600, 860, 150));
        root.AddImage("Picture", picture, Place.Centre(0, 130, 480, 480)).Rect.Swaying();
        return (
            root,
            root.AddText("", Place.Centre(0, -290, 980, 150), TextStyle.Hero with { Size = 110 }, "Amount"),
            root.AddButton("Take", Texts.Get("daily.claim"), Place.Bottom(0, 400, 520, Theme.ButtonHeight)));
    }
}
