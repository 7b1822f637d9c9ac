namespace LastLift.Rewards;

/// <summary>The kinds of daily mission. The names are part of the saved game.</summary>
public enum MissionType
{
    OpenGame = 0,
    KillZombies = 1,
    KillBigZombies = 2,
    KillFattyZombies = 3,
    KillJumpingZombies = 4,
    KillHeadshot = 5,
    UpgradeGun = 6,
    SavePeople = 7,
}
