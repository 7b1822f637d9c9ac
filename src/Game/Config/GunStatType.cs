namespace LastLift.Config;

/// <summary>An upgradable quality of a gun. The names are part of the saved game.</summary>
public enum GunStatType
{
    FireRate = 1,
    Damage = 2,
    Splash = 3,
    CriticalHit = 4,
    Range = 5,
}
