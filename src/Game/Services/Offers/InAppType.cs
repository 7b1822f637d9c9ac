namespace LastLift.Services;

/// <summary>The offers that are earned by watching advertisements. The names are part of the saved game.</summary>
public enum InAppType
{
    NoAds = 1,
    Rocket101 = 2,
    RocketLauncher = 3,
    Gems15 = 4,
    Gems55 = 5,
    Gems150 = 6,
    Gems350 = 7,
    Gems1000 = 8,
    Bucks40k = 9,
    Bucks125k = 10,
    Bucks300k = 11,
    Bucks700k = 12,
    Bucks1000k = 13,
    LeagueVip = 14,
}
