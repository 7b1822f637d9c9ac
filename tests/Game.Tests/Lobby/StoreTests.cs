/*
 * Tests the armoury: buying, locking, renting, selecting and upgrading items, and the showroom's
 * zombies. Most tests set level and wallet through InLobby, click by path, then compare the screen
 * with SaveLoadSystem, so that what is shown and what is stored are both covered. Expected prices
 * and levels are read from StoreCatalogues, which keeps the tests valid when the catalogue's
 * numbers change. The private helpers at the end turn the selection, the visible helicopter and a
 * refusal into values that can be compared.
 */
namespace LastLift.Game.Tests;

public sealed class StoreTests : IDisposable
{
    private static readonly ShopContentTypeInformation Minigun = ShopContentTypeInformation.Of(GunType.Minigun);
    private static readonly ShopContentTypeInformation Green = ShopContentTypeInformation.Of(GunType.GreenGun);

    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(-1, false)]
    [InlineData(0, true)]
    public void A_gun_is_bought_only_with_its_whole_price_and_then_stays_the_gun_in_use(int spare, bool bought)
    {
        var price = EntryOf(Green).Price;
        // A spare of -1 puts the player one coin below the price, and 0 matches it exactly.
        _game.InLobby(EntryOf(Green).OpenOnLevel, price + spare).ClickThrough("GUNS");

        _game.Click("GreenGun/Buy");

        Assert.Equal(!bought, Mixer.IsPlaying(Sounds.Denied));
        // Read straight after the click, while the refusal is still playing; both the wallet and
        // the button must show it.
        Assert.Equal(!bought, Refuses("Wallet/Money") && Refuses("GreenGun/Buy"));
        // Money and selection are checked after a restart, so they have to come from the save.
        _game.Restart();
        Assert.Equal(bought ? 0 : price - 1, MyPlayerSettings.Money);
        Assert.Equal([bought ? Green : Minigun], Selected(StoreContentType.Gun));
    }

    [Fact]
    public void A_locked_item_names_the_level_to_win_and_cannot_be_bought()
    {
        var opensOn = EntryOf(Green).OpenOnLevel;
        // The money is ample, so the level alone can be what stops the purchase. Winning the level
        // the player now stands on is what opens the item.
        _game.InLobby(opensOn - 1, money: 99999).ClickThrough("GUNS");

        _game.Finger.Tap(Glance.Find("GreenGun/Buy")[0].OnCanvas.Centre);

        Assert.Equal($"WIN LEVEL {opensOn - 1}", Glance.TextOf("GreenGun/Locked"));
        Assert.Equal(99999, MyPlayerSettings.Money);
    }

    [Theory]
    [InlineData(AdOutcome.Earned, true)]
    [InlineData(AdOutcome.Refused, false)]
    public void An_item_for_an_advertisement_is_granted_only_when_it_is_watched(AdOutcome outcome, bool owned)
    {
        // InLobby returns the game, so the outcome is set once the player is already home.
        _game.InLobby(nextLevel: 5).Ads.Outcome = outcome;

        _game.ClickThrough("GUNS", "CrosshairTab", "Triangle/Watch");

        Assert.Equal(
            owned, SaveLoadSystem.LoadStoreContentCellPurchased(ShopContentTypeInformation.Of(CrosshairType.Triangle)));
    }

    [Fact]
    public void Choosing_in_the_best_tab_changes_one_category_and_the_lobbys_helicopter()
    {
        var fireman = ShopContentTypeInformation.Of(HelicopterType.Fireman);
        _game.InLobby(nextLevel: 7, money: 9000);

        // The gun is bought first, then the helicopter from the mixed tab; the second purchase
        // must replace the helicopter in use and leave the gun alone.
        _game.ClickThrough("GUNS", "GreenGun/Buy", "Great", "HelicopterTab", "BestTab", "Fireman/Buy", "Great");
        Assert.Equal([fireman], Selected(StoreContentType.Helicopter));
        Assert.Equal([Green], Selected(StoreContentType.Gun));
        Assert.Equal(fireman, ShownHelicopter());

        _game.ClickThrough("HelicopterTab", "Jungles", "Police");
        Assert.Equal(HelicopterType.Police, ShownHelicopter().HelicopterType);
    }

    [Fact]
    public void Won_items_light_the_badges_until_their_tab_is_seen()
    {
        _game.InLobby(nextLevel: 3);
        foreach (var won in (CrosshairType[])[CrosshairType.Atom, CrosshairType.Heart])
            SaveLoadSystem.SaveNeedSaw(ShopContentTypeInformation.Of(won), true);

        _game.ClickThrough("GUNS");
        Assert.True(Glance.Sees("GUNS/Badge") && Glance.Sees("CrosshairTab/Badge"));

        // Seeing the tab clears its own badge and the one on GUNS, while the won items keep theirs
        // during this visit.
        _game.ClickThrough("CrosshairTab");
        Assert.True(Glance.Sees("Heart/Badge"));
        Assert.False(Glance.Sees("GUNS/Badge") || Glance.Sees("CrosshairTab/Badge"));
    }

    [Fact]
    public void A_rented_gun_shows_its_minutes_and_is_for_sale_again_when_they_are_over()
    {
        ItemOwnership.Lend(Green, seconds: 30 * 60);
        _game.InLobby(nextLevel: 5).ClickThrough("GUNS", "GreenGun");
        Assert.Equal("30 MIN", Glance.TextOf("GreenGun/TimeLeft"));

        // One minute past the 30 lent. Entering the lobby again must hand the selection back to
        // the Minigun.
        _game.Calendar.Advance(TimeSpan.FromMinutes(31));
        _game.InLobby(nextLevel: 5).ClickThrough("GUNS", "GreenGun");

        Assert.True(_game.Finger.CanClick("GreenGun/Buy"));
        Assert.Equal([Minigun], Selected(StoreContentType.Gun));
    }

    [Fact]
    public void Upgrades_cost_more_each_time_and_stop_at_the_cap()
    {
        var stats = StoreCatalogues.GunStats.Value;
        var damage = stats.Data[GunType.Minigun][GunStatType.Damage];
        // Adds up the whole climb, cutting each step's price to a whole number before summing. A
        // start price of 100 and a multiplier of 1.5 would give 100 + 150 + 225 for three steps;
        // rounding the sum instead could differ by some coins.
        var total = Enumerable.Range(0, stats.LevelCounts)
            .Sum(step => (int)(damage.StartUpgradePrice * Math.Pow(stats.PriceMultipliyer, step)));
        // The extra 50,000 shows that the cap ends the upgrades and not an empty wallet, and it
        // must be left untouched.
        _game.InLobby(nextLevel: 3, total + 50_000).ClickThrough("GUNS", "Minigun/Upgrade");
        var bar = Glance.Find("Damage/Now")[0].Require<Image>();
        var before = bar.ShownShare;

        while (_game.Finger.TryClick("Damage/Upgrade"))
            Assert.True(before < (before = bar.ShownShare));

        Assert.Equal(50_000, MyPlayerSettings.Money);
        // Stats start at level 1, so LevelCounts upgrades end at LevelCounts + 1.
        Assert.Equal(stats.LevelCounts + 1, SaveLoadSystem.LoadStatsLevel(Minigun, GunStatType.Damage));
        Assert.Equal(
            $"{MathF.Round(damage.ValueAt(stats.LevelCounts + 1) * damage.ValueMultiplier)}",
            Glance.TextOf("Damage/Value"));
        Assert.True(Glance.Sees("Damage/Max"));
    }

    [Fact]
    public void No_upgrade_is_had_without_the_money_or_without_the_gun()
    {
        _game.InLobby(nextLevel: 5, money: 1).ClickThrough("GUNS", "Minigun/Upgrade");
        _game.Click("Damage/Upgrade");
        Assert.True(Refuses("Wallet/Money") && Refuses("Damage/Upgrade"));
        Assert.Equal((1, 1), (MyPlayerSettings.Money, SaveLoadSystem.LoadStatsLevel(Minigun, GunStatType.Damage)));

        // The stats of a gun that is not owned can be looked at, but its upgrade button cannot be
        // pressed.
        _game.ClickThrough("Stats/Close", "GreenGun/Stats");
        Assert.Equal(EntryOf(Green).ShopName.ToUpperInvariant(), Glance.TextOf("Stats/Title"));
        Assert.False(_game.Finger.CanClick("Damage/Upgrade"));
    }

    [Fact]
    public void A_showrooms_standing_zombies_set_off_after_a_second()
    {
        var showroom = new ProvingGround(_game).Site.Root.Child("Showroom");
        var zombie = showroom.Adopt(ZombieKinds.Idle(timeOutToMove: 0));
        showroom.Add(new ShopZombiesGameplay());

        _game.Run(0.9f);
        // Just under a second has passed, so the zombie must still be standing; three seconds more
        // have to carry it beyond 5.
        Assert.Equal(0, zombie.Node.Position.Z, 0.1);
        _game.Run(3);

        Assert.True(zombie.Node.Position.Z > 5);
    }

    /// <summary>Whether the control is shaking and flashing red at a refusal.</summary>
    private static bool Refuses(string path) =>
        Glance.Find(path)[0].AllBelow<Animator>().Any(animator => animator.StateName == "React");

    private static ShopContentCellData EntryOf(ShopContentTypeInformation item) => StoreCatalogues.EntryOf(item);

    /// <summary>
    /// Returns whatever is selected in the category, so comparing it with a one-item list also
    /// proves that nothing else is selected.
    /// </summary>
    private static IEnumerable<ShopContentTypeInformation> Selected(StoreContentType category) =>
        ShopContentTypeInformation.AllOf(category).Where(SaveLoadSystem.LoadStoreContentCellSelected);

    /// <summary>
    /// Single throws unless exactly one variant is active, so two helicopters shown at once would
    /// fail the test.
    /// </summary>
    private static ShopContentTypeInformation ShownHelicopter() =>
        Stage.FindFirst<Helicopter>()!.Variants.Single(variant => variant.Node.Active).Type;
}
