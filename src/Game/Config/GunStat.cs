namespace LastLift.Config;

/// <summary>One upgradable quality of one gun: where it starts, how it grows and what the first step costs.</summary>
public sealed class GunStat
{
    public int StartUpgradePrice { get; init; } = 1;
    public int StartLevel { get; init; } = 1;
    public float DefaultValue { get; init; } = 10;
    public float AddForLevel { get; init; } = 1;

    /// <summary>Scales the value for display only; the gun itself never sees it.</summary>
    public float ValueMultiplier { get; init; } = 1;

    /// <summary>The value that a gun uses at an upgrade level, which counts from 1.</summary>
    public float ValueAt(int level) => DefaultValue + AddForLevel * (level - 1);
}
