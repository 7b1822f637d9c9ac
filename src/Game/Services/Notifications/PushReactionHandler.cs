using R3;

namespace LastLift.Services;

/// <summary>Holds the reward of the reminder that opened the game until a screen has presented it.</summary>
public sealed class PushReactionHandler : Singleton<PushReactionHandler>
{
    private IDisposable? _subscription;

    public ReactiveProperty<PushRewardStruct> PushReward { get; } = new();

    private NotificationsProvider Provider => Node.Require<NotificationsProvider>();

    public void NotifyReactionWasHandled() => Provider.ClearLastNotificationResult();

    protected override void OnStarted() => _subscription = Provider.React.Subscribe(OnReaction);

    protected override void OnDestroyed() => _subscription?.Dispose();

    private void OnReaction(PushRewardStruct reaction)
    {
        PushReward.Value = reaction;
        if (reaction.Reward != Services.PushReward.None)
            GameAnalTool.ReactionToPush(reaction);
    }
}
