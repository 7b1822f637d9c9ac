/*
 * Tests the camp's showpieces through the lobby, and the older gun list, gun presenter and rank
 * list as plain objects built in the test. The camp test clicks upgrade buttons and collects the
 * terms they showed; the others call methods directly and check the state left behind.
 */
using LastLift.Playtest;

namespace LastLift.Game.Tests;

public sealed class CampTests : IDisposable
{
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Showpieces_are_built_up_on_their_buttons_terms_and_wait_for_each_other()
    {
        SaveLoadSystem.SaveGDRPWindowWasShowed();
        MyPlayerSettings.Money = 150;
        _game.OpenLobby(nextLevel: 8);
        _game.Click("LOBBY");

        // The order matters: after two steps the vehicle asks for camp level 2 and its third press
        // builds nothing. Base and soldier then catch up, which raises the camp to level 2.
        string[] items = ["Vehicle", "Vehicle", "Vehicle", "Base", "Base", "Soldier", "Soldier"];
        // ToArray makes the clicks happen here, once; a lazy query would press the buttons again
        // whenever it was read.
        var terms = items.Select(Upgrade).ToArray();
        _game.Run(1);

        Assert.Equal(["FREE", "EVOLVE", "LEVEL 2", "100", "EVOLVE", "FREE", "EVOLVE"], terms);
        Assert.Equal((50, 1), (MyPlayerSettings.Money, _game.Ads.RewardedRequests));
        Assert.Equal(2, MyPlayerSettings.LobbySettings.LobbyLevel);
        Assert.Equal("Car_2", Assert.Single(Stage.FindFirst<LobbyItemVehicle>()!.Car, car => car.Active).Name);
        Assert.True(Stage.FindFirst<LobbyItemSolder>()!.Plates.ArmorLevel_2.Mat.Glow > 0);
    }

    [Fact]
    public void The_old_gun_list_sells_a_gun_and_takes_back_one_that_was_only_tried()
    {
        GunLot first = new() { Name = "minigun", DefaultOpen = true };
        // With 100 in the wallet, the laser leaves 50, one short of the cannon's 51.
        GunLot sold = new() { Name = "laser", Cost = 50 }, tried = new() { Name = "cannon", Cost = 51 };
        var list = new ShopList { GunList = [first, sold, tried] };
        MyPlayerSettings.Money = 100;
        Assert.Equal((first, 2), (list.GetCurrentGun, list.CountCloseGun));

        Assert.Equal((true, false), (sold.Buy(), tried.Buy()));
        // Selecting does not open the gun, so ResetGun returns to the laser and the cannon stays
        // the one closed gun GetRandomGun can give.
        tried.SelectThisGun();
        list.ResetGun();

        Assert.Equal((sold, tried, 50), (list.GetCurrentGun, list.GetRandomGun(), MyPlayerSettings.Money));
        tried.Open();
        Assert.Null(list.GetRandomGun());
    }

    [Fact]
    public void The_old_presenter_shows_one_gun_at_a_time()
    {
        Node[] models = [.. "abcd".Select(name => new Node($"{name}") { Active = false })];
        var presenter = new GunPresenter
        {
            Guns = [new("a", models[0]), new("b", models[1])],
            Rpg = models[2],
            Granade = models[3],
        };

        presenter.ShowGun("a");
        presenter.ShowGun("b");
        presenter.ShowRpg();

        // The models start hidden, so a single active one, the third, shows that each call hid the
        // gun before it.
        Assert.Equal("c", Assert.Single(models, model => model.Active).Name);
    }

    [Fact]
    public void Promotion_climbs_the_ranks_and_stops_at_the_top()
    {
        var ranks = new RankList { Ranks = [new("Private"), new("Major")] };

        // The comparison runs the three promotions; the third finds no higher rank, gives null and
        // leaves Major in place.
        Assert.Equal(["Private", "Major", null], Enumerable.Range(0, 3).Select(_ => ranks.Promotion()?.Name));
        Assert.Equal("Major", ranks.CurrentRank?.Name);
    }

    private string Upgrade(string item)
    {
        // Lets the previous upgrade settle, so that the terms read before the click are the
        // current ones.
        _game.Run(0.6f);
        var terms = Glance.TextOf($"Camp/{item}/Upgrade");
        _game.Click($"Camp/{item}/Upgrade");
        return terms;
    }
}
