namespace LastLift.Presentation;

/// <summary>The kinds of text that a kill can put up.</summary>
public enum ZombieKillType
{
    None = 0,
    Normal = 1,
    HeadShot = 2,
    MonsterKill = 3,
    UltraKill = 4,
    Unstaptable = 5,
}
