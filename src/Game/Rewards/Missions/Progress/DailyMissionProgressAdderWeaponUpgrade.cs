namespace LastLift.Rewards;

/// <summary>Counts an upgrade for its mission, if it was bought for the mission's gun.</summary>
public sealed class DailyMissionProgressAdderWeaponUpgrade : Component
{
    public required MoneyButtonEvent Button { get; init; }

    /// <summary>Knows which gun the stats panel shows.</summary>
    public required WeaponUpgradePriceInitializingItem InitializedItem { get; init; }

    protected override void OnCreated() => Button.Success += OnUpgrade;

    protected override void OnDestroyed() => Button.Success -= OnUpgrade;

    private void OnUpgrade()
    {
        var linked = SaveLoadSystem.LoadWeaponForDailyMission(MissionType.UpgradeGun);
        if (linked is null || !linked.Equals(InitializedItem.LastItem?.ShopContent))
            return;

        SaveLoadSystem.AddDailyMissionProgress(MissionType.UpgradeGun, 1);
        DailyMissionUpgradeGunProgressUpdater.Required.UpdateProgress();
    }
}
