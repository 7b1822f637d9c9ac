namespace LastLift.Rewards;

/// <summary>Shows its node's image from the upgrade's animation until the upgrade is used up.</summary>
public sealed class WheelAdsUpgradeImage : Component
{
    public required UpgradeButton UpgradeButton { get; init; }
    public required UpgradeAnimation UpgradeAnimation { get; init; }

    protected override void OnCreated()
    {
        UpgradeAnimation.AnimationStarted += Show;
        UpgradeButton.Downgrade += Hide;
    }

    protected override void OnDestroyed()
    {
        UpgradeAnimation.AnimationStarted -= Show;
        UpgradeButton.Downgrade -= Hide;
    }

    private void Show() => Node.Require<Image>().Enabled = true;

    private void Hide() => Node.Require<Image>().Enabled = false;
}
