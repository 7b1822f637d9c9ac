namespace LastLift.Rewards;

/// <summary>Makes the VIP rewards of the finished maps claimable.</summary>
public sealed class VipRewardsOpener : Component
{
    public required LeagueRewardCell[] Cells { get; init; }

    public void OpenVipRewards() => Array.ForEach(Cells, cell => cell.OpenVipRewards());
}
