/*
 * Buys packs and special offers in the shop by watching advertisements, with the fake Ads service
 * deciding whether a view is earned or refused. Tests go in through InLobby, which also empties
 * the wallet, so any money or gems found later came from the shop. Watch does the repeated
 * clicking.
 */
namespace LastLift.Game.Tests;

public sealed class ShopTests : IDisposable
{
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("Gems15", 3, 0, 15)]
    [InlineData("Bucks40k", 3, 40_000, 0)]
    [InlineData("Bucks125k", 10, 125_000, 0)]
    public void A_pack_counts_earned_advertisements_and_pays_once_at_the_last(
        string pack, int needed, int money, int gems)
    {
        _game.InLobby(nextLevel: 4).ClickThrough("IAP");
        // Stops one view short of the payout. For Gems15 that is two of three; the refused view
        // must leave 2/3, and the next earned one pays 15 gems and returns the counter to 0/3.
        Watch($"{pack}/Offer", needed - 1);
        _game.Ads.Outcome = AdOutcome.Refused;
        Watch($"{pack}/Offer", 1);
        Assert.Equal($"{needed - 1}/{needed}", Glance.TextOf($"{pack}/Offer"));
        Assert.Equal(0, MyPlayerSettings.Money + MyPlayerSettings.Gems);

        _game.Ads.Outcome = AdOutcome.Earned;
        Watch($"{pack}/Offer", 1);
        _game.Run(3);

        Assert.Equal((money, gems), (MyPlayerSettings.Money, MyPlayerSettings.Gems));
        Assert.Equal($"0/{needed}", Glance.TextOf($"{pack}/Offer"));
    }

    [Fact]
    public void The_no_advertisements_offer_closes_its_popup_and_is_offered_no_more()
    {
        _game.InLobby(LobbySetup.File.Value.NoAdsOfferLevel).ClickThrough("OpenNoAds");

        Watch("NoAdsOffer/Offer", 10);

        Assert.True(SaveLoadSystem.LoadAdsDisabled());
        Assert.Equal("noads", _game.Events("payment_succeed").Single().GetProperty("inapp_type").GetString());
        Assert.False(Glance.Sees("NoAdsOffer") || Glance.Sees("OpenNoAds"));
    }

    [Fact]
    public void The_rocket_offers_grant_their_crate_and_their_gun()
    {
        // With advertisements already disabled, the no-ads special gives up its place and both
        // rocket offers are on the shelf.
        SaveLoadSystem.SaveAdsDisabled();
        _game.InLobby(nextLevel: 5).ClickThrough("IAP");
        var rockets = MyPlayerSettings.Rocket;

        Watch("Specials/Rocket101/Offer", 10);
        Watch("Specials/RocketLauncher/Offer", 10);

        Assert.Equal(rockets + 101, MyPlayerSettings.Rocket);
        Assert.Equal(GunType.RocketLauncher, LevelSystem.Instance.GetCurrentGun()!.ShopContent.GunType);
        // The crate can be bought again, whereas the gun leaves the shelf once owned.
        Assert.True(Glance.Sees("Specials/Rocket101"));
        Assert.False(Glance.Sees("Specials/RocketLauncher"));
    }

    [Fact]
    public void Each_visit_shelves_two_of_the_three_specials_and_not_always_the_same()
    {
        string[] specials = ["NoAds", "Rocket101", "RocketLauncher"];
        HashSet<string> seen = [];
        _game.InLobby(nextLevel: 5);

        for (var visit = 0; visit < 8; visit++)
        {
            _game.ClickThrough("MAP", "IAP");
            var shelved = Array.FindAll(specials, special => Glance.Sees($"Specials/{special}"));
            Assert.Equal(2, shelved.Length);
            seen.UnionWith(shelved);
        }

        // One pair repeated on all eight visits would leave a name missing here. The array is
        // written in sorted order to match.
        Assert.Equal(specials, seen.Order());
    }

    private void Watch(string button, int times) => _game.ClickThrough([.. Enumerable.Repeat(button, times)]);
}
