/*
 * Holds the lobby's settings from lobby.json: the levels at which tabs, offers and rewards open,
 * the store's picks and the pay for an advertisement. Other classes read them through File.Value,
 * and Check is handed to the content file to test them.
 */
namespace LastLift.Content;

/// <summary>When the lobby's parts open, and what its store picks out.</summary>
public sealed class LobbySetup
{
    public static readonly ContentFile<LobbySetup> File = new("lobby.json", Check);

    /// <summary>All levels here are counted from 1 and name the level that is played next.</summary>
    public required Dictionary<UIBottomMenu.MenuItem, int> TabUnlockLevels { get; init; }

    public required int LeagueRewardsLevel { get; init; }
    public required int NoAdsOfferLevel { get; init; }
    public required int VipOfferLevel { get; init; }
    public required int[] RocketsOfferLevels { get; init; }
    public required int[] LauncherOfferLevels { get; init; }

    /// <summary>The crosshair that the store's tutorial buys.</summary>
    public required ShopContentTypeInformation StoreTutorialItem { get; init; }

    public required ShopContentTypeInformation[] BestItems { get; init; }
    public required int GemsForAnAdvertisement { get; init; }
    public required int MoneyForAnAdvertisement { get; init; }

    private static void Check(LobbySetup setup, ContentCheck check)
    {
        const int tutorialLevel = 3;
        // The wallet looks up a tab's level by key without a fallback, so a missing tab would
        // throw there.
        check.Covers(setup.TabUnlockLevels.Keys, "tabUnlockLevels");
        check.Covers(setup.BestItems.Select(item => item.Type), "bestItems");
        check.That(
            setup.BestItems.All(item => item.GetTypeNumber() != ShopContentTypeInformation.DefaultNumber),
            "bestItems",
            "must hold no default item");
        // An item that the catalogue lacks fails the pattern below just as an unsuitable one does.
        // A crosshair that opens on level 3 for money passes; one that opens on level 4, costs
        // nothing or is bought for ads is refused.
        var taught =
            Array.Find(
                StoreCatalogues.Crosshairs.Value.Data, entry => entry.ShopContent.Equals(setup.StoreTutorialItem));
        check.That(
            taught is { OpenOnLevel: <= tutorialLevel, Price: > 0, BuyForAds: false },
            "storeTutorialItem",
            $"must be a crosshair that is sold for money by level {tutorialLevel}");
        check.Positive(setup.GemsForAnAdvertisement, "gemsForAnAdvertisement");
        check.Positive(setup.MoneyForAnAdvertisement, "moneyForAnAdvertisement");
    }
}
