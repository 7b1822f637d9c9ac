namespace LastLift.Rewards;

/// <summary>Locks the refresh button once the wheel is upgraded, since a refresh would undo that.</summary>
public sealed class RefreshButtonHideWhenUpgrade : Component
{
    public required UpgradeButton UpgradeButton { get; init; }
    public required AdsWheelButtonsHider Hider { get; init; }

    protected override void OnCreated() => UpgradeButton.Upgrade += Hider.Dim;

    protected override void OnDestroyed() => UpgradeButton.Upgrade -= Hider.Dim;
}
