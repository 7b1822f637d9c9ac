namespace LastLift.Meta;

/// <summary>Picks what a chest gives: the next entry of its colour's list that the player has a use for.</summary>
public sealed class RewardChooser : Component
{
    public event Action<LootboxContentData>? RewardChoosed;

    public required LootboxModel[] Models { get; init; }
    public required LootboxContentScriptable LootboxContent { get; init; }

    /// <summary>Builds the model that stands for a reward of rockets.</summary>
    public Func<Node>? RocketSprite => LootboxContent.RocketModel;

    public static LootboxContentData GetReward(int needRewardIndex, LootboxContentData[] allRewards) =>
        allRewards[needRewardIndex % allRewards.Length];

    /// <summary>If the player owns everything on the list, the last entry looked at is given again.</summary>
    public void OnChestOpened(LootboxKeyColor color)
    {
        var rewards = LootboxContent.Data[color];
        var next = SaveLoadSystem.LoadLastRecievedItemIndex(color);
        var end = next + rewards.Length;
        LootboxContentData reward;
        do
            reward = GetReward(next++, rewards);
        while (next < end && !reward.Rocket && ItemOwnership.IsOwnedForGood(reward.TypeInformation));

        SaveLoadSystem.SaveLastRecievedItemIndex(color, next);
        RewardChoosed?.Invoke(reward);
    }

    protected override void OnCreated()
    {
        foreach (var model in Models)
            model.OnChestOpened += OnChestOpened;
    }
}
