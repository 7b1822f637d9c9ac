/*
 * Checks how helicopters, guns, money and the VIP pack reach the player from the win screen, from
 * offers at the start of play and from the lobby. The tests click through the running game and
 * then read ownership, selection and money, often after a Restart, which shows that the result was
 * stored and not just held in memory. The level number decides what comes up: a win at 5 fills the
 * helicopter box, one at 4 leads to the bonus and one at 3 to the gun sale. ReachGunSale and
 * Answer hold the click paths that several tests share.
 */
using LastLift.Content;
using LastLift.Playtest;
using static LastLift.Meta.ShopContentTypeInformation;

namespace LastLift.Game.Tests;

public sealed class PrizeTests : IDisposable
{
    private readonly TestGame _game = new();

    public PrizeTests() => _game.SkipGreetings();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("Take")]
    [InlineData("NoThanks")]
    public void The_fifth_win_opens_a_helicopter_which_an_advertisement_gives_at_once(string choice)
    {
        var helicopter = StoreCatalogues.Helicopters.Value.Data[1].ShopContent;
        _game.WinAs(level: 5);

        _game.Click($"BoxFilling/{choice}");
        Assert.Equal("100%", Glance.TextOf("BoxFilling/Percent"));
        _game.Click("Score/Skip");
        _game.Restart();

        var taken = choice == "Take";
        // True for both choices: the win itself opens the helicopter and marks it as one to be had
        // for an advertisement. Taking it adds ownership and selection, while declining leaves it
        // flagged as still to be seen.
        Assert.True(SaveLoadSystem.LoadItemOpened(helicopter) && SaveLoadSystem.LoadItemForAds(helicopter));
        Assert.Equal(taken, ItemOwnership.IsOwnedForGood(helicopter));
        Assert.Equal(!taken, SaveLoadSystem.LoadNeedSaw(helicopter));
        Assert.Equal(taken, Selected(StoreContentType.Helicopter).SequenceEqual([helicopter]));
    }

    [Fact]
    public void A_tap_on_the_filling_box_skips_to_its_end_once()
    {
        _game.WinAs(level: 5);
        _game.RunUntil(() => Glance.Sees("BoxFilling/Percent"));
        var ends = 0;
        // Subscribed once the box is on show and before the first tap, so that no end is missed.
        Stage.FindFirst<BoxFiller>()!.EndCount += _ => ends++;
        var before = Glance.TextOf("BoxFilling/Percent");

        _game.Click("BoxFilling/Skip");
        var skipped = Glance.TextOf("BoxFilling/Percent");
        // The box is full by now, so this tap must not end it again. The two seconds after it
        // would let a filling that still ran raise EndCount a second time.
        _game.Click("BoxFilling/Skip");
        _game.Run(2);

        Assert.Equal(("80%", "100%", 1), (before, skipped, ends));
    }

    [Theory]
    [InlineData(6, false)]
    [InlineData(10, true)]
    public void There_is_no_box_between_fifth_wins_or_when_every_helicopter_is_owned(int level, bool ownsAll)
    {
        // The filter ignores the item: it passes all helicopters when ownsAll is true and none
        // otherwise, so the first case grants nothing.
        foreach (var helicopter in AllOf(StoreContentType.Helicopter).Where(_ => ownsAll))
            ItemOwnership.GrantForGood(helicopter);

        _game.WinAs(level);
        _game.Click("Score/Skip");

        // The argument is the fallback for a missing value, so getting -1 back shows that no
        // percentage was stored.
        Assert.Equal(-1, SaveLoadSystem.LoadBoxFillerPercentages(-1));
    }

    [Fact]
    public void A_box_that_is_not_full_offers_top_ups_which_count_from_the_levels_start()
    {
        _game.WinAs(level: 2);
        _game.Run(0.1f);
        Stage.FindFirst<WinPanelShowHideContent>()!.BoxFillingAnimator!.Fire("Show");

        // The box stood at 20% when level 2 began. The top-up of 40 is added to that start and not
        // to what the win has already filled, which gives 60%.
        _game.Click("TopUp");
        _game.Run(1.5f);

        Assert.Equal("60%", Glance.TextOf("BoxFilling/Percent"));
        Assert.Contains(_game.Events("video_ads_watch"), sent => sent.GetProperty("result").GetString() == "add 40");
    }

    [Fact]
    public void The_bonus_pays_its_table_in_order_whichever_boxes_are_picked_and_leads_on_to_the_score()
    {
        _game.WinAs(level: 4);

        // Amounts follow the order of picking and not the number of the box: Box6 comes first and
        // pays 400, Box2 comes second and pays 300.
        _game.Click("Box6/Pick");
        _game.Click("Box2/PickForAd");
        // Lets the advertisement for Box2 be answered before the outcome changes to Refused, which
        // is meant for Box3 alone.
        _game.RunFrame();
        _game.Ads.Outcome = AdOutcome.Refused;
        _game.Click("Box3/PickForAd");
        _game.Click("Bonus/NoThanks");
        _game.Run(4);

        Assert.True(Glance.Sees("Score"));
        Assert.Equal(400 + 300, MyPlayerSettings.Money);
        Assert.Equal([400, 300], _game.Events("buy_LootBox").Select(sent => sent.GetProperty("reward").GetInt32()));
    }

    [Fact]
    public void A_box_that_is_picked_just_before_the_game_closes_is_paid()
    {
        _game.WinAs(level: 4);

        _game.Click("Box1/Pick");
        // Read before the restart, after which this sum and the 400 from the box must both be in
        // Money.
        var forTheWin = MyPlayerSettings.DebriffMoney;
        _game.Restart();

        Assert.Equal(forTheWin + 400, MyPlayerSettings.Money);
    }

    [Fact]
    public void The_launcher_costs_money_on_the_win_screen_and_once_bought_there_is_offered_no_more()
    {
        var launcher = StoreCatalogues.EntryOf(Of(GunType.RocketLauncher));
        // With all other guns owned, the launcher is the one gun left for the sale to offer.
        foreach (var gun in AllOf(StoreContentType.Gun).Except([launcher.ShopContent]))
            ItemOwnership.GrantForGood(gun);
        ReachGunSale();
        MyPlayerSettings.Money = 20_000;

        _game.Click("GunSale/Buy");
        _game.Restart();
        _game.InLobby(LobbySetup.File.Value.LauncherOfferLevels[0]).Run(1);

        // The range proves that something was paid and no debt was made, without tying the test to
        // the price in the catalogue.
        Assert.InRange(MyPlayerSettings.Money, 0, 19_999);
        Assert.False(Glance.Sees("RocketLauncherOffer"));
    }

    /// <summary>
    /// With exactly the price in hand the gun is bought and 0 is left. With one coin less nothing
    /// is paid, nothing is granted and the gun in use stays the same.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void A_gun_on_the_win_screen_is_paid_and_granted_together_or_not_at_all(int lacking, bool bought)
    {
        var entry = StoreCatalogues.Guns.Value.Data[1];
        ReachGunSale();
        MyPlayerSettings.Money = entry.Price - lacking;

        _game.Click("GunSale/Buy");
        _game.Click("GunSale/Continue");
        _game.RunUntilSceneChanges();

        Assert.Equal(bought ? 0 : entry.Price - lacking, MyPlayerSettings.Money);
        Assert.Equal(bought, ItemOwnership.IsOwnedForGood(entry.ShopContent));
        Assert.Equal(bought, LevelSystem.Instance.GetCurrentGun() == entry);
    }

    [Fact]
    public void A_gun_that_is_tried_is_held_for_one_level_and_the_own_one_returns_even_after_a_restart()
    {
        // Offers that are not for an advertisement are the ones that can be answered with Try.
        var offer = ItemOffer.Table.Value.LevelsToShowPopup.First(entry => !entry.GetForAds);
        var own = Of(GunType.GreenGun);
        ItemOwnership.GrantForGood(own);
        ItemSelection.SelectOnly(own);
        _game.OpenLobby(offer.LevelToShow);

        Answer("Try");
        Assert.Equal(offer.Type, LevelSystem.Instance.GetCurrentGun()!.ShopContent);

        // The restart comes before the lobby, so the player's own gun has to be restored from the
        // save. The -1 below means that no try-out is pending any more.
        _game.Restart();
        _game.OpenLobby();
        Assert.Equal([own], Selected(StoreContentType.Gun));
        Assert.Equal(-1, SaveLoadSystem.LoadTryWeapon());
    }

    /// <summary>
    /// The player owns GreenGun and tries PurpleGun. A second try must still lead back to GreenGun
    /// and not to PurpleGun, a purchase stays selected even if it is the tried gun, and without
    /// GreenGun the choice falls back to Minigun.
    /// </summary>
    [Theory]
    [InlineData("tries another", GunType.GreenGun)]
    [InlineData("buys another", GunType.SharkGun)]
    [InlineData("buys the same", GunType.PurpleGun)]
    [InlineData("loses the old one", GunType.Minigun)]
    public void A_try_out_ends_on_the_players_own_latest_choice(string meanwhile, GunType expected)
    {
        _game.OpenLobby(nextLevel: 5);
        ItemOwnership.GrantForGood(Of(GunType.GreenGun));
        ItemSelection.SelectOnly(Of(GunType.GreenGun));
        WeaponTryier.Required.SetTryingWeapon(Of(GunType.PurpleGun));

        if (meanwhile == "tries another")
            WeaponTryier.Required.SetTryingWeapon(Of(GunType.Radioactive));
        if (meanwhile == "loses the old one")
            SaveLoadSystem.SaveStoreContentCellPurchased(Of(GunType.GreenGun), false);
        if (meanwhile.StartsWith("buys", StringComparison.Ordinal))
        {
            ItemOwnership.GrantForGood(Of(expected));
            // Marks the bought gun without clearing other marks, so the lobby has to bring the
            // selection down to one gun.
            SaveLoadSystem.SaveStoreContentCellSelected(Of(expected), true);
        }

        _game.OpenLobby();
        Assert.Equal([Of(expected)], Selected(StoreContentType.Gun));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_offer_shows_an_old_price_only_for_a_discounted_item(bool discounted)
    {
        // Picks the first offer whose catalogue entry has a discount, or has none, so the test
        // follows the tables instead of naming a level.
        var offer = ItemOffer.Table.Value.LevelsToShowPopup
            .First(entry => StoreCatalogues.EntryOf(entry.Type).DiscountPercent > 0 == discounted);
        _game.InLobby(offer.LevelToShow).ClickThrough("Play");

        Assert.Equal($"{StoreCatalogues.EntryOf(offer.Type).Price}", Glance.TextOf("ItemOffer/Price"));
        Assert.Equal((discounted, discounted), (Glance.Sees("ItemOffer/OldPrice"), Glance.Sees("ItemOffer/Discount")));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_start_of_play_opens_the_offer_unless_the_win_screen_has_shown_its_gun(bool shownBefore)
    {
        var offer = ItemOffer.Table.Value.LevelsToShowPopup[0];
        SaveLoadSystem.SetWeaponOpen(offer.Type, shownBefore);
        _game.OpenLobby(offer.LevelToShow);

        // Started directly and not by a click. Exactly one of two things must follow: the offer
        // appears or the level begins to load.
        Stage.FindFirst<ShowPopupItemInShop>()!.StartClick();
        _game.Run(0.5f);

        Assert.Equal((!shownBefore, shownBefore), (Glance.Sees("ItemOffer"), LevelSystem.Instance.IsLoading));
    }

    [Fact]
    public void An_offered_item_is_kept_for_an_advertisement()
    {
        var offer = ItemOffer.Table.Value.LevelsToShowPopup.First(entry => entry.GetForAds);
        _game.OpenLobby(offer.LevelToShow);

        Answer("Keep");

        Assert.True(ItemOwnership.IsOwnedForGood(offer.Type));
        Assert.Equal([offer.Type], Selected(offer.Type.Type));
    }

    [Fact]
    public void Asking_to_be_shown_an_offer_later_opens_the_store_once_after_the_level()
    {
        var offer = ItemOffer.Table.Value.LevelsToShowPopup[0];
        _game.OpenLobby(offer.LevelToShow);
        Answer("Remind");

        _game.OpenLobby(offer.LevelToShow + 1);

        // Nothing is clicked here: the store has to open on its own within two seconds. The
        // cleared flag then keeps it from opening again after the next level.
        _game.RunUntil(() => Glance.Sees("Store/GunPanel"), mostSeconds: 2);
        Assert.False(SaveLoadSystem.LoadShowItemPopup());
    }

    [Fact]
    public void The_VIP_pack_is_unwrapped_then_grants_all_that_it_shows_and_is_offered_no_more()
    {
        _game.OpenLobby(LobbySetup.File.Value.VipOfferLevel);
        _game.Click("OpenVip");
        _game.Run(0.5f);
        Assert.False(_game.Finger.CanClick("Vip/Buy"));

        // The pack is earned by clicking Buy as often as the price list asks for advertisements,
        // with two frames for each to be answered.
        for (var watched = 0; watched < InAppPrices.Required.GetNeedToShowAdsCount(InAppType.NoAds); watched++)
        {
            _game.Click("Vip/Buy");
            _game.RunFrames(2);
        }

        _game.Click("Great");
        _game.Run(1);
        Assert.False(Glance.Sees("OpenVip"));
        _game.Restart();
        Assert.True(SaveLoadSystem.LoadAdsDisabled());
        // Filtered by lasting ownership, so a selected item that is not owned for good does not
        // disturb the comparison.
        Assert.Equal([Of(GunType.VeiderGun)], Selected(StoreContentType.Gun).Where(ItemOwnership.IsOwnedForGood));
        Assert.Equal(
            [Of(HelicopterType.Ship)], Selected(StoreContentType.Helicopter).Where(ItemOwnership.IsOwnedForGood));
    }

    [Fact]
    public void The_VIP_countdown_starts_over_before_it_reaches_nothing()
    {
        var timer = new VeiderTimer();
        List<TimeSpan> shown = [];
        timer.TimeChange += time => shown.Add(time.TimeOfDay);
        _game.OpenScene(scene => scene.Add(timer));
        // Raised so that a countdown of two hours fits into the 130 seconds that the run may last.
        Time.Scale = 100;

        _game.RunUntil(() => shown.Count > 7200, mostSeconds: 130);

        // The values fall from 7200 by one a step, so entry 7199 is 1. The next would be 0, but
        // the timer starts over and shows 7199 instead.
        Assert.Equal([7200, 1, 7199], new[] { shown[0], shown[7199], shown[7200] }.Select(time => time.TotalSeconds));
    }

    /// <summary>
    /// Wins level 3 and clicks on until the gun sale is up. Callers set Money afterwards, so that
    /// what the win pays does not enter their sums.
    /// </summary>
    private void ReachGunSale()
    {
        _game.WinAs(level: 3);
        _game.Click("Score/Skip");
        _game.Click("Next");
        _game.Run(4);
    }

    /// <summary>
    /// Needs a lobby at a level that has an offer. The level's scene is replaced by an empty one
    /// before Play is clicked, so the level loads without its content, and the method returns once
    /// the scene has changed.
    /// </summary>
    private void Answer(string choice)
    {
        _game.StandIn(LevelSystem.Instance.CurentLevel.Scene, _ => { });
        _game.Click("Play");
        _game.Click($"ItemOffer/{choice}");
        _game.RunUntilSceneChanges();
    }

    /// <summary>
    /// Lists all marked items of a kind, so comparing with a single item also proves that no second
    /// one is marked.
    /// </summary>
    private static IEnumerable<ShopContentTypeInformation> Selected(StoreContentType kind) =>
        AllOf(kind).Where(SaveLoadSystem.LoadStoreContentCellSelected);
}
