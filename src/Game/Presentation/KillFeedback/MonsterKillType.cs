namespace LastLift.Presentation;

/// <summary>The labels of a kill streak.</summary>
public enum MonsterKillType
{
    None = 0,
    MonsterKill = 1,
    UltraKill = 2,
    Unstaptable = 3,
}
