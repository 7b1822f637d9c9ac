using R3;

namespace LastLift.Services;

/// <summary>Holds the reward of the reminder that opened the game until the player has taken it.</summary>
public sealed class PushReactionHandler : Singleton<PushReactionHandler>
{
    private readonly UnclaimedGifts _gifts = new();
    private IDisposable? _subscription;

    /// <summary>A gift that is left from an earlier launch comes first.</summary>
    public ReactiveProperty<PushRewardStruct> PushReward { get; } = new();

    private NotificationsProvider Provider => Node.Require<NotificationsProvider>();

    public void NotifyReactionWasHandled()
    {
        _gifts.RemoveOldest();
        Provider.ClearLastNotificationResult();
        PushReward.Value = _gifts.Oldest ?? default;
    }

    protected override void OnStarted() => _subscription = Provider.React.Subscribe(OnReaction);

    protected override void OnDestroyed() => _subscription?.Dispose();

    private void OnReaction(PushRewardStruct reaction)
    {
        if (reaction.IsGift)
            _gifts.Add(reaction);
        PushReward.Value = _gifts.Oldest ?? reaction;
        if (reaction.Reward != Services.PushReward.None)
            GameAnalTool.ReactionToPush(reaction);
    }
}
