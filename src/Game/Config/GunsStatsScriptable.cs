namespace LastLift.Config;

/// <summary>The stats of every gun, with the values at which the upgrade bars are full.</summary>
public sealed class GunsStatsScriptable
{
    public float MaxHitRate { get; init; } = 1500;
    public float MaxDamage { get; init; } = 200;
    public float MaxSplash { get; init; } = 200;
    public float MaxCritical { get; init; } = 100;
    public float MaxRange { get; init; } = 200;

    /// <summary>How many times a stat can be upgraded.</summary>
    public int LevelCounts { get; init; } = 10;

    /// <summary>Each upgrade costs this many times the one before.</summary>
    public float PriceMultipliyer { get; init; } = 2;

    public required Dictionary<GunType, Dictionary<GunStatType, GunStat>> Data { get; init; }
}
