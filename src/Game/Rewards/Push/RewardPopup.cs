/*
 * Holds one pending gift from the moment it is shown until it is taken or the popup closes. On
 * start it reads the push handler's current reward and opens the matching container; the daily
 * missions panel can also open the chest container by itself. The buttons for rockets and money go
 * through Take, which hands out the count and tells the handler that the gift is dealt with.
 * Rockets close the popup at once, while money closes it through Spawner.Arrived.
 */
using R3;

namespace LastLift.Rewards;

/// <summary>
/// Presents a gift: a chest, or the rockets or money that a notification promised. Each is paid once, and one that is
/// not taken comes again in the next lobby.
/// </summary>
public sealed class RewardPopup : Behaviour
{
    private const int MoneyTokens = 10;

    private PushRewardStruct _currentPushReward;
    private IDisposable? _subscriptions;

    public event Action? Close;

    public required PopupShower PopupShower { get; init; }
    public required LootboxPanelOpenerFromDailyMissions LootboxOpener { get; init; }
    public required Node LootBoxContainer { get; init; }
    public required Button GetLootBoxRewardButon { get; init; }
    public required Button CloseButton { get; init; }

    public required Node ItemsContainer { get; init; }
    public required Label RocketRewardText { get; init; }
    public required Button GetRocketButton { get; init; }

    public required Node MoneyContainer { get; init; }
    public required Label MoneyRewardText { get; init; }
    public required Button GetMoneyButton { get; init; }
    public required RewardPopupMoneySpawner Spawner { get; init; }

    public void HandleAndOpenPp(PushRewardStruct reward)
    {
        // Stored before any container is shown, because the texts read the count from this field.
        // A kind that is none of the three opens nothing.
        _currentPushReward = reward;
        if (reward.Reward == PushReward.LootBox)
            ShowLootboxContainer();
        else if (reward.Reward == PushReward.Rocket)
            ShowItemsContainer();
        else if (reward.Reward == PushReward.Money)
            ShowMoneyContainer();
    }

    public void ShowLootboxContainer() => Show(LootBoxContainer);

    public void ShowItemsContainer()
    {
        RocketRewardText.Text = _currentPushReward.Count + LocalizationHelper.Pick(" ROCKETS", " РАКЕТ");
        Show(ItemsContainer);
    }

    public void ShowMoneyContainer()
    {
        MoneyRewardText.Text = _currentPushReward.Count + LocalizationHelper.Pick(" BUCKS", " МОНЕТ");
        Show(MoneyContainer);
    }

    public void GetRockets()
    {
        if (Take(PushReward.Rocket) is not { } count)
            return;

        MyPlayerSettings.AddRocket(count);
        CloseAll();
    }

    public void GetBucks()
    {
        // The popup stays open here: CloseByArrived shuts it once the spawner reports that the
        // money has landed.
        if (Take(PushReward.Money) is { } count)
            Spawner.CountMyMoney(MoneyTokens, count);
    }

    /// <summary>The chest pays by itself; this only strikes it off, if a reminder promised it.</summary>
    public void TakeChest() => Take(PushReward.LootBox);

    public void CloseByArrived(bool arrived)
    {
        if (arrived)
            CloseAll();
    }

    public void CloseAll()
    {
        // Clears the gift without notifying the handler, so closing does not count as taking. Take
        // can no longer find the gift after this, so TakeChest has to run before the popup closes.
        _currentPushReward = default;
        PopupShower.ClosePopup();
        LootBoxContainer.Active = ItemsContainer.Active = MoneyContainer.Active = false;
        Close?.Invoke();
    }

    protected override void OnStarted()
    {
        CloseButton.Clicked += CloseAll;
        GetLootBoxRewardButon.Clicked += CloseAll;
        GetRocketButton.Clicked += GetRockets;
        GetMoneyButton.Clicked += GetBucks;
        LootboxOpener.OpenLootboxPanel += ShowLootboxContainer;
        // A ReactiveProperty gives a new subscriber its current value at once. Skip(1) drops that
        // value, so only later changes can close the popup.
        _subscriptions = Spawner.Arrived.Skip(1).Subscribe(CloseByArrived);

        if (PushReactionHandler.Instance is { } handler)
            HandleAndOpenPp(handler.PushReward.Value);
    }

    protected override void OnDestroyed()
    {
        LootboxOpener.OpenLootboxPanel -= ShowLootboxContainer;
        _subscriptions?.Dispose();
    }

    private void Show(Node container)
    {
        PopupShower.OpenPopup();
        container.Active = true;
    }

    /// <summary>
    /// Returns null if the pending gift is of another kind. Otherwise the count is copied out
    /// before the field is cleared, and a second press cannot get the same count again.
    /// </summary>
    private int? Take(PushReward kind)
    {
        if (_currentPushReward.Reward != kind)
            return null;

        var count = _currentPushReward.Count;
        _currentPushReward = default;
        PushReactionHandler.Instance?.NotifyReactionWasHandled();
        return count;
    }
}
