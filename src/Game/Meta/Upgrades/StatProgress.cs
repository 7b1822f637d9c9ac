namespace LastLift.Meta;

/// <summary>How far one stat of one gun has been upgraded, and what that comes to on the screen.</summary>
public readonly struct StatProgress(GunsStatsScriptable stats, ShopContentTypeInformation gun, GunStatType type)
{
    private readonly GunStat _stat = stats.Data[gun.GunType][type];
    private readonly int _stored = SaveLoadSystem.LoadStatsLevel(gun, type);

    public int Level => Math.Max(_stored, _stat.StartLevel);
    public bool IsMaxed => Level > stats.LevelCounts;
    public float Value => _stat.ValueMultiplier * _stat.ValueAt(Level);
    public float Gain => _stat.AddForLevel * _stat.ValueMultiplier;
    public int Price => (int)(_stat.StartUpgradePrice * Math.Pow(stats.PriceMultipliyer, Level - 1));

    private float FullValue => type switch
    {
        GunStatType.FireRate => stats.MaxHitRate,
        GunStatType.Damage => stats.MaxDamage,
        GunStatType.Splash => stats.MaxSplash,
        GunStatType.CriticalHit => stats.MaxCritical,
        _ => stats.MaxRange,
    };

    /// <summary>The share of the bar that the stat fills after a number of further upgrades.</summary>
    public float FillAfter(int upgrades)
    {
        var steps = upgrades - 1 + _stored;
        if (steps < _stat.StartLevel)
            steps = upgrades - 1 + _stat.StartLevel;

        return Scalar.Saturate(
            _stat.ValueMultiplier * _stat.ValueAt(Math.Min(steps, stats.LevelCounts) + 1) / FullValue);
    }
}
