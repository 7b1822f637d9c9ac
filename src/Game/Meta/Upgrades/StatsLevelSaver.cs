namespace LastLift.Meta;

/// <summary>Raises a stat by one level when its price has been paid. The cap is kept by hiding the button.</summary>
public sealed class StatsLevelSaver : Component, IWeaponColorInitializingItem
{
    private ShopContentTypeInformation? _lastItem;

    public event Action? LevelChange;

    public required MoneyButtonEvent UpgradeStatsButton { get; init; }
    public required StatsLine Line { get; init; }

    public void Initialize(ShopContentCellData entry) => _lastItem = entry.ShopContent;

    protected override void OnCreated() => UpgradeStatsButton.Success += Upgrade;

    protected override void OnDestroyed() => UpgradeStatsButton.Success -= Upgrade;

    private void Upgrade()
    {
        var gun = _lastItem ?? throw new InvalidOperationException($"{this} has not been given a gun.");
        var level = Line.ProgressOf(gun).Level + 1;
        SaveLoadSystem.SaveStatsLevel(gun, Line.Type, level);
        LevelChange?.Invoke();
        GameAnalTool.UpgradeGun(gun.GunType, Line.Type, $"{level}");
    }
}
