/*
 * Checks the league reward list: claiming, the flight of the coins, the vip column and the scroll
 * position. Each test enters through InLobby with a next level that decides which maps count as
 * finished, then clicks by path and reads the screen through Glance. Maps hold five levels, so
 * next level 10 leaves just the first map finished and 11 puts the player on the third.
 */
using UI.Particles;

namespace LastLift.Game.Tests;

public sealed class LeagueRewardTests : IDisposable
{
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_finished_map_pays_its_reward_once_and_the_badge_goes_with_it()
    {
        var reward = Campaign.Maps.Value.InOrder().First().Map.Rewards[RewardType.Usual];
        _game.InLobby(nextLevel: 10);
        Assert.True(Glance.Sees("Leagues/Badge"));

        _game.ClickThrough("Leagues");
        // Neither click may succeed: the second map is unfinished, and the first map's vip reward
        // has not been opened by the offer.
        Assert.False(_game.Finger.TryClick("Map2/Usual/Get") || _game.Finger.TryClick("Map1/Vip/Get"));
        _game.Click("Map1/Usual/Get");
        Assert.False(Glance.Sees("Leagues/Badge"));
        _game.Restart();

        Assert.Equal(reward.Amount, MyPlayerSettings.Money);
        _game.InLobby(nextLevel: 10).ClickThrough("Leagues");
        Assert.True(Glance.Sees("Map1/Usual/Done"));
    }

    [Fact]
    public void A_rewards_coins_land_on_the_end_point_that_was_set_on_their_counter()
    {
        _game.InLobby(nextLevel: 10);
        List<float> misses = [];
        foreach (var flight in Stage.Scene.AllBelow<UIParticleSystem>())
        {
            var counter = flight.EndPosition.Get<EndPositionForUIParticle>()!.Reference;
            // On every arrival this notes how far the nearest token is from the counter. The
            // handlers are attached before the claim, or the first arrivals would be missed.
            flight.Spawner.Arrived += () => misses.Add(Stage.Scene.AllBelow<MeshUIParticle>()
                .Min(token => Vector2.Distance(token.Node.Position.XY, counter.Position.XY)));
        }

        _game.ClickThrough("Leagues");
        _game.Click("Map1/Usual/Get");
        _game.Run(3);

        // Assert.All passes on an empty list, so this proves that coins did arrive.
        Assert.NotEmpty(misses);
        Assert.All(misses, miss => Assert.InRange(miss, 0, 1));
    }

    [Fact]
    public void The_vip_offer_opens_the_second_column_of_finished_maps()
    {
        var key = Campaign.Maps.Value.InOrder().First().Map.Rewards[RewardType.Vip].LootboxType;
        _game.InLobby(nextLevel: 6).ClickThrough("Leagues");
        var keys = SaveLoadSystem.LoadLootboxKeyCount(key);

        // Ten clicks on the offer open the vip column before the claim, which must add exactly one
        // key.
        _game.ClickThrough([.. Enumerable.Repeat("Footer/Offer", 10), "Map1/Vip/Get"]);

        Assert.Equal(keys + 1, SaveLoadSystem.LoadLootboxKeyCount(key));
        Assert.False(Glance.Sees("Footer/Offer") || _game.Finger.TryClick("Map2/Vip/Get"));
    }

    [Fact]
    public void The_list_opens_at_the_players_league_and_takes_the_colour_of_the_one_in_view()
    {
        _game.InLobby(nextLevel: 11).ClickThrough("Leagues");
        Assert.Equal("BLUE LEAGUE", Glance.TextOf("LeagueRewards/Title"));
        Assert.True(Glance.Sees("LeagueRewards/Map3") && !Glance.Sees("LeagueRewards/Map1"));

        _game.Finger.ScrollTo("LeagueRewards/Map6");

        Assert.Equal("PURPLE LEAGUE", Glance.TextOf("LeagueRewards/Title"));
    }
}
