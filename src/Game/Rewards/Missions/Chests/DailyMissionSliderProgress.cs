namespace LastLift.Rewards;

/// <summary>The skull bar, which is full at the last chest.</summary>
public sealed class DailyMissionSliderProgress : Behaviour
{
    public required Image Image { get; init; }
    public required MissionLootboxRewards Reward { get; init; }

    /// <summary>Shows the skulls as a number.</summary>
    public Label? Count { get; init; }

    public void ChangeProgress(int skullCount)
    {
        Image.ShownShare = Scalar.ShareOf(0, Reward.ResourceCountToGetLastLootbox, skullCount);
        Count?.Text = $"{skullCount}";
    }

    protected override void OnCreated() => SaveLoadSystem.SkullCountChange += ChangeProgress;

    protected override void OnStarted() => ChangeProgress(SaveLoadSystem.LoadSkullCount());

    protected override void OnDestroyed() => SaveLoadSystem.SkullCountChange -= ChangeProgress;
}
