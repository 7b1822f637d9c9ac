namespace LastLift.Rewards;

/// <summary>Something that may hold a reward to claim.</summary>
public interface ICanGetReward
{
    event Action<bool>? CanGetRewardEvent;

    bool CanGetReward { get; }
}
