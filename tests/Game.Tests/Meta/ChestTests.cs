/*
 * Clicks through the chest shop, the chest panel and the gift panel as a player would, and checks
 * what an opening pays, which list item comes next and how many keys and gems remain. xUnit makes
 * a new instance of the class for each case, so the field initializer starts a new game and
 * Dispose ends it. PickChest has to run before Open, since it brings up the lobby, the shop and
 * the blue chest in turn. Expected prizes are read from ChestTables, while progress is read back
 * from the save.
 */
using LastLift.Content;
using LastLift.Playtest;

namespace LastLift.Game.Tests;

public sealed class ChestTests : IDisposable
{
    private const LootboxKeyColor Blue = LootboxKeyColor.Blue;

    private readonly TestGame _game = new();

    /// <summary>
    /// The field initializer has already run here, so the flag goes into the new game's save before
    /// a test opens the lobby.
    /// </summary>
    public ChestTests() => SaveLoadSystem.SaveGDRPWindowWasShowed();

    /// <summary>
    /// The tests count on the order of this list: item 0 is lent for a number of minutes and item 1
    /// gives rockets.
    /// </summary>
    private static LootboxContentData[] Rewards => ChestTables.Rewards.Value.Data[Blue];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_chest_opens_by_key_then_by_advertisement_then_by_gems_and_gives_its_list_in_order()
    {
        var price = ChestTables.Shop.Value.Data[Blue].GemsPrice;
        var rockets = MyPlayerSettings.Rocket;
        // One gem more than an opening costs: the first click on OpenForGems leaves 1, and the
        // second must be refused without changing the gems or the index.
        MyPlayerSettings.Gems = price + 1;
        SaveLoadSystem.AddLootboxKey(Blue);
        PickChest();

        Open("OpenWithKey");
        Assert.Equal(0, SaveLoadSystem.LoadLootboxKeyCount(Blue));
        Assert.Equal(Rewards[0].MinutesCount * 60, SaveLoadSystem.LoadRemainingUsageTime(Rewards[0].TypeInformation));

        Open("OpenForAd");
        Assert.Equal(rockets + Rewards[1].Count, MyPlayerSettings.Rocket);

        Open("OpenForGems");
        _game.Click("OpenForGems");
        Assert.Contains(Glance.Find("OpenForGems")[0].AllBelow<Animator>(), refusal => refusal.StateName == "React");
        _game.Run(3);
        Assert.Equal((1, 3), (MyPlayerSettings.Gems, SaveLoadSystem.LoadLastRecievedItemIndex(Blue)));
        // Three chests were opened but two events are expected, because the one opened for an
        // advertisement is not reported here.
        var paidWith = _game.Events("open_LootBox").Select(sent => sent.GetProperty("currency").GetString());
        Assert.Equal(["key", "gem"], paidWith);

        _game.Restart(after: TimeSpan.FromHours(9));
        _game.SkipGreetings();
        PickChest();
        Assert.True(Glance.Sees("OpenForAd"));
    }

    [Fact]
    public void What_is_owned_for_good_is_passed_over_and_stays_owned()
    {
        ItemOwnership.GrantForGood(Rewards[0].TypeInformation);
        // An index equal to the length means that the list starts again. Were it 10 long, index 10
        // would point at item 0; that one is owned, so item 1 is given and 12 is stored, because
        // the index keeps counting instead of wrapping.
        SaveLoadSystem.SaveLastRecievedItemIndex(Blue, Rewards.Length);
        PickChest();

        _game.Click("OpenForAd");
        _game.RunUntil(() => Glance.Sees("ChestPanel/Get"));

        Assert.Equal($"{Rewards[1].Count} ROCKET", Glance.TextOf("ChestPanel/Item/Name"));
        Assert.Equal(Rewards.Length + 2, SaveLoadSystem.LoadLastRecievedItemIndex(Blue));
        Assert.True(ItemOwnership.IsOwnedForGood(Rewards[0].TypeInformation));
    }

    /// <summary>
    /// The first chest accounts for 1 in the stored index. OpenMore adds another only when the
    /// advertisement is earned, so the other two outcomes stay at 1.
    /// </summary>
    [Theory]
    [InlineData(AdOutcome.Earned, 2)]
    [InlineData(AdOutcome.Refused, 1)]
    [InlineData(AdOutcome.NeverAnswered, 1)]
    public void Another_chest_opens_only_when_earned_and_either_way_leaves_a_way_out(AdOutcome outcome, int opened)
    {
        PickChest();
        _game.Click("OpenForAd");
        _game.RunUntil(() => Glance.Sees("OpenMore"));
        // Set after the first chest is open, so that the outcome applies to OpenMore alone.
        _game.Ads.Outcome = outcome;

        _game.Click("OpenMore");
        _game.Run(3);
        _game.Click("ChestPanel/Get");
        _game.Click("ChestPanel/Back");

        Assert.Equal(opened, SaveLoadSystem.LoadLastRecievedItemIndex(Blue));
        Assert.True(_game.Finger.CanClick("BlueChest"));
    }

    [Fact]
    public void A_paid_chest_cannot_be_walked_away_from_and_pays_even_if_the_game_is_closed()
    {
        SaveLoadSystem.AddLootboxKey(Blue);
        PickChest();

        _game.Click("OpenWithKey");
        // With no button on show the player cannot leave during the opening. The restart then
        // comes before the prize is taken, so it must already be in the save.
        Assert.Empty(Glance.Buttons);
        _game.Restart();

        Assert.True(SaveLoadSystem.LoadStoreContentCellPurchased(Rewards[0].TypeInformation));
    }

    [Theory]
    [InlineData(1, false, 0)]
    [InlineData(0, false, 0)]
    [InlineData(1, true, 1)]
    public void A_gift_takes_its_key_only_if_there_is_one_and_it_was_not_closed_unopened(
        int keys, bool closed, int left)
    {
        ChestPanel gift = null!;
        LootboxKeyRemoveButton remover = null!;
        _game.OpenScene(scene => gift = ChestPanel.Gift((UiRect)scene.Adopt(UiLayer.Create("Gift")), out remover));
        if (keys > 0)
            SaveLoadSystem.AddLootboxKey(Blue);
        // Asks for the key to be taken at the opening, not now. With no key stored the count has
        // to stay at 0 and not fall below it.
        remover.NeedRemoveKey(Blue);
        gift.Panel.InitializedColor(Blue);
        gift.Panel.Show();
        _game.RunFrame();
        if (closed)
        {
            // Hiding the unopened panel drops the pending key removal and puts the colour back to
            // Purple, so the opening after the second Show leaves the key where it was.
            gift.Panel.Hide();
            gift.Panel.Show();
        }

        Open("OpenWithKey", panel: "GiftChest");

        Assert.Equal(left, SaveLoadSystem.LoadLootboxKeyCount(Blue));
        Assert.Equal(closed ? LootboxKeyColor.Purple : Blue, gift.Panel.Color);
        Assert.Empty(_game.Events("open_LootBox"));
    }

    [Fact]
    public void A_key_marks_the_way_to_its_chest_until_it_is_used()
    {
        _game.OpenLobby(nextLevel: 5);
        _game.Run(0.5f);
        Assert.False(Glance.Sees("IAP/Badge"));

        SaveLoadSystem.AddLootboxKey(Blue);
        _game.RunFrame();
        Assert.True(Glance.Sees("IAP/Badge"));
        _game.Click("IAP");
        Assert.Equal((true, false), (Glance.Sees("BlueChest/HasKey"), Glance.Sees("YellowChest/HasKey")));

        _game.Click("BlueChest");
        Open("OpenWithKey");
        _game.Click("ChestPanel/Back");
        Assert.False(Glance.Sees("BlueChest/HasKey") || Glance.Sees("IAP/Badge"));
    }

    [Theory]
    [InlineData(4, true)]
    [InlineData(5, false)]
    public void The_shop_introduces_its_chests_in_place_of_the_specials_at_the_level_it_opens(int level, bool first)
    {
        _game.InLobby(level).ClickThrough("IAP");

        Assert.Equal((first, !first), (Glance.Sees("Shop/Introduction"), Glance.Sees("Shop/Specials")));
    }

    [Fact]
    public void The_preview_strip_stays_evenly_spaced_as_its_tiles_wrap()
    {
        PickChest();
        var strip = Stage.FindFirst<LootboxContentCellsMover>()!;

        // Cells times distance over speed is the time of one full round. Running 60% of it leaves
        // some tiles wrapped and others not, which is when uneven gaps would show.
        _game.Run(strip.Cells.Length * strip.DistanceBetweenCells / strip.Speed * 0.6f);

        // Sorted by place, because wrapped tiles no longer stand in the order of the array.
        var places = strip.Cells.Select(cell => cell.Offset.X).Order().ToArray();
        Assert.InRange(places[0] - strip.LeftPosition.Offset.X, 0, strip.DistanceBetweenCells);
        var gaps = places.Zip(places.Skip(1), (left, right) => right - left);
        Assert.All(gaps, gap => Assert.Equal(strip.DistanceBetweenCells, gap, 0.1));
    }

    private void PickChest()
    {
        _game.OpenLobby(nextLevel: 5);
        _game.Click("IAP");
        _game.Click("BlueChest");
    }

    private void Open(string way, string panel = "ChestPanel")
    {
        _game.Click(way);
        _game.Click($"{panel}/Get");
    }
}
