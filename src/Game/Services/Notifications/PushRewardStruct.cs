namespace LastLift.Services;

/// <summary>The reward of a notification, and whether the player opened the game through it.</summary>
public readonly record struct PushRewardStruct(PushReward Reward, int Count, bool Clicked)
{
    internal bool IsGift => Reward is PushReward.LootBox or PushReward.Rocket or PushReward.Money;
}
