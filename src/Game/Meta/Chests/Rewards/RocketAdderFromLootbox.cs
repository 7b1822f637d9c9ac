namespace LastLift.Meta;

/// <summary>Grants the rockets that a chest gave.</summary>
public sealed class RocketAdderFromLootbox : Component
{
    public required RewardChooser RewardChooser { get; init; }

    protected override void OnCreated() => RewardChooser.RewardChoosed += reward =>
    {
        if (reward.Rocket)
            MyPlayerSettings.AddRocket(reward.Count);
    };
}
