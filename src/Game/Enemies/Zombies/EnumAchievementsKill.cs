namespace LastLift.Enemies;

/// <summary>The kinds of kill that are counted and called out.</summary>
public enum EnumAchievementsKill
{
    NormalShot = 100,
    HeadShot = 101,
    MonsterKill = 102,
    BossKill = 103,
    Fatty = 104,
    Unstoppable = 105,
    UltraKill = 106,
}
