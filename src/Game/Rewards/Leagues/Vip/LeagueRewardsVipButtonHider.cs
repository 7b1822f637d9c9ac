namespace LastLift.Rewards;

/// <summary>Takes the VIP offer away once it is owned, and moves its neighbour into the gap.</summary>
public sealed class LeagueRewardsVipButtonHider : Behaviour
{
    public required Node BuyVipButton { get; init; }
    public required Node SetOnCenterPanel { get; init; }
    public required Node SettingPosition { get; init; }

    public void HideButton()
    {
        BuyVipButton.Active = false;
        SetOnCenterPanel.LocalPosition = SettingPosition.LocalPosition;
    }

    protected override void OnStarted()
    {
        if (SaveLoadSystem.LoadVipLeagueRewardsPurchased())
            HideButton();
    }
}
