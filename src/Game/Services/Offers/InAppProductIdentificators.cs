/*
 * A fixed text stands for each InAppType, and GetId picks it with one switch over the constants.
 */
namespace LastLift.Services;

/// <summary>The names under which analytics know the offers.</summary>
public static class InAppProductIdentificators
{
    public const string NoAdsId = "krx5_no_ads";
    public const string Rocket101Id = "krx5_101_rocket";
    public const string RocketLauncherId = "krx5_rocket_launcher";
    /// <summary>
    /// The ids cannot be built from the enum's names: gems are called rubies here, and Bucks40k is
    /// written 40k while Bucks125k is written out as 125000. That is why the switch lists each pair
    /// by hand.
    /// </summary>
    public const string Gems15Id = "krx5_15_rubies";
    public const string Gems55Id = "krx5_55_rubies";
    public const string Gems150Id = "krx5_150_rubies";
    public const string Gems350Id = "krx5_350_rubies";
    public const string Gems1000Id = "krx5_1000_rubies";
    public const string Bucks40kId = "krx5_40k_bucks";
    public const string Bucks125kId = "krx5_125000_bucks";
    public const string Bucks300kId = "krx5_300000_bucks";
    public const string Bucks700kId = "krx5_700000_bucks";
    public const string Bucks1000kId = "krx5_1000000_bucks";
    public const string LeagueVipId = "krx5_no_vip";

    /// <summary>
    /// A value that the switch does not list gives null, as the enum's default 0 does, since its
    /// members start at 1; a new member also needs an arm here.
    /// </summary>
    public static string? GetId(InAppType type) => type switch
    {
        InAppType.NoAds => NoAdsId,
        InAppType.Rocket101 => Rocket101Id,
        InAppType.RocketLauncher => RocketLauncherId,
        InAppType.Gems15 => Gems15Id,
        InAppType.Gems55 => Gems55Id,
        InAppType.Gems150 => Gems150Id,
        InAppType.Gems350 => Gems350Id,
        InAppType.Gems1000 => Gems1000Id,
        InAppType.Bucks40k => Bucks40kId,
        InAppType.Bucks125k => Bucks125kId,
        InAppType.Bucks300k => Bucks300kId,
        InAppType.Bucks700k => Bucks700kId,
        InAppType.Bucks1000k => Bucks1000kId,
        InAppType.LeagueVip => LeagueVipId,
        _ => null,
    };
}
