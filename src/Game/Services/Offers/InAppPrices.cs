/*
 * One table sets how many advertisements complete each offer, and GetNeedToShowAdsCount reads it.
 */
namespace LastLift.Services;

/// <summary>How many rewarded advertisements complete each offer.</summary>
public sealed class InAppPrices : Singleton<InAppPrices>
{
    public IReadOnlyDictionary<InAppType, int> Data { get; } = new Dictionary<InAppType, int>
    {
        [InAppType.Gems15] = 3,
        [InAppType.Gems55] = 10,
        [InAppType.Gems150] = 30,
        [InAppType.Gems350] = 50,
        [InAppType.Gems1000] = 100,
        [InAppType.Bucks40k] = 3,
        [InAppType.Bucks125k] = 10,
        [InAppType.Bucks300k] = 30,
        [InAppType.Bucks700k] = 50,
        [InAppType.Bucks1000k] = 100,
        [InAppType.RocketLauncher] = 10,
        [InAppType.NoAds] = 10,
        [InAppType.Rocket101] = 10,
        [InAppType.LeagueVip] = 10,
    };

    /// <summary>
    /// The indexer throws KeyNotFoundException for a type that has no entry, so a new InAppType
    /// needs its own row in Data before its count is asked for.
    /// </summary>
    public int GetNeedToShowAdsCount(InAppType type) => Data[type];
}
