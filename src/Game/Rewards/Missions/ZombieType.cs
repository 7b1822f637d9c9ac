namespace LastLift.Rewards;

/// <summary>The kinds of zombie that daily missions tell apart.</summary>
public enum ZombieType
{
    Usual = 10,
    Big = 11,
    Fatty = 12,
    Jumping = 13,
}
