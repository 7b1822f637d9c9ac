/*
 * Tests the slot machine from the weighted draw up to full spins in the lobby. SlotDraw is sampled
 * alone once; the other tests open the window with Open, press the button and compare the prize in
 * Controller.GetCombo or the saved money with the reels and tables. A spin holds the pointer back
 * from the UI until it has finished, so Spin waits for the pointer to return. SlotSpinCounter
 * steers the outcome: at 0 the first combination in the list is drawn.
 */
namespace LastLift.Game.Tests;

public sealed class SlotMachineTests : IDisposable
{
    private readonly TestGame _game = new();

    public SlotMachineTests()
    {
        _game.SkipGreetings();
        // A counter above 0 keeps the forced first combination out of tests that do not ask for
        // it.
        MyPlayerSettings.SlotSpinCounter = 1;
        SaveLoadSystem.AddFreeSlotSpin(0);
    }

    private static SlotsLogicList Machine => SlotTables.Machine.Value;
    private static SlotMashineController Controller => SlotMashineController.Required;
    private static IEnumerable<RowType> Reels => Controller.Slots.Select(reel => reel.SlotCombo);

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The weights are 30, 20 and 50, but the miss behaves as if it weighed 10 after no misses, 30
    /// after two and 0 after five. For example 10 / (30 + 20 + 10) = 1/6 and 30 / 80 = 3/8, while
    /// the prizes keep their 3 to 2 ratio.
    /// </summary>
    [Theory]
    [InlineData(0, 1 / 2f, 1 / 3f, 1 / 6f)]
    [InlineData(2, 3 / 8f, 1 / 4f, 3 / 8f)]
    [InlineData(5, 3 / 5f, 2 / 5f, 0f)]
    public void The_draw_follows_the_weights_and_the_run_of_misses(int misses, params float[] shares)
    {
        const int spins = 20_000;
        var machine = new SlotsLogicList
        {
            Price = 1,
            FailCount = misses,
            Combinations_List =
                [
                    Row("Money", RewardSlotsType.Money, 30),
                    Row("Rocket", RewardSlotsType.Rocket, 20),
                    Row("Fail", RewardSlotsType.None, 50),
                ],
        };
        MyPlayerSettings.SlotSpinCounter = 2;

        var draws = Enumerable.Range(0, spins).Select(_ => SlotDraw.Draw(machine, _ => false)).ToList();

        // With 20,000 draws the standard deviation of a share is at most about 0.0035, so a
        // tolerance of 0.012 leaves room for more than three of them.
        Assert.All(
            shares.Index(),
            share => Assert.Equal(share.Item, draws.Count(drawn => drawn == share.Index) / (float)spins, 0.012f));
    }

    [Fact]
    public void The_first_spin_is_free_stops_its_reels_in_turn_on_money_and_ends_the_tutorial()
    {
        (MyPlayerSettings.SlotSpinCounter, MyPlayerSettings.SlotSpinFree, MyPlayerSettings.Money) = (0, 1, 1000);
        Open();
        Assert.True(Glance.Sees("Spin/Hint"));
        _game.Click("Slots/Spin");
        Assert.False(World.Current.Pointer.ReachesUi);

        var rolling = _game.RunUntil(() => Controller.Slots[0].IsRolling);
        // The reels are waited for one after another, so each number is the time since the
        // previous reel stopped, not since the press.
        float[] stops = [.. Controller.Slots.Select(reel => _game.RunUntil(() => !reel.IsRolling))];
        _game.RunUntil(() => World.Current.Pointer.ReachesUi);

        // The reels start after 1 second, the first stops 1 second later and the others at
        // half-second steps, about 3 seconds in all.
        Assert.Equal([1, 1, 0.5f, 0.5f], [rolling, .. stops], (a, b) => MathF.Abs(a - b) < 0.08f);
        Assert.All(Reels, symbol => Assert.Equal(RowType.Money, symbol));
        // The whole gain over the starting 1000 is a listed reward, which shows that no price was
        // taken.
        Assert.Contains(MyPlayerSettings.Money - 1000, Machine.Combinations_List[0].Reward_count);
        Assert.True(_game.Events("slot").Single().GetProperty("isFree").GetBoolean());
        Assert.True(SaveLoadSystem.LoadSlotMachineTutorialShowed());
    }

    [Fact]
    public void Every_spin_pays_what_its_reels_show_tenfold_after_an_advertisement_and_a_miss_never_shows_three_alike()
    {
        MyPlayerSettings.Money = 1_000_000;
        Open();
        HashSet<string> seen = [];

        for (var spin = 0; spin < 70; spin++)
        {
            // Every fifth spin is upgraded, which makes 14 of the 70.
            var times = spin % 5 == 4 ? 10 : 1;
            // The price is taken off beforehand, so whatever exceeds these values after the spin
            // is the prize.
            var (money, rockets) = (MyPlayerSettings.Money - Machine.Price, MyPlayerSettings.Rocket);
            if (times == 10)
                _game.Click("Slots/X10");
            Spin();

            var prize = Controller.GetCombo;
            var item = SlotPrizes.ItemOf(prize.Reward_type);
            // An item is paid in minutes of use, while the remaining time is stored in seconds.
            var minutes = item is null ? 0 : SaveLoadSystem.LoadRemainingUsageTime(item) / 60;
            var paid = MyPlayerSettings.Money - money + MyPlayerSettings.Rocket - rockets + minutes;
            if (prize.Reward_type == RewardSlotsType.None)
            {
                // A miss pays nothing and must show at least two different symbols. Requiring
                // times to be 1 also states that an upgraded spin does not miss.
                Assert.Equal((1, 0, true), (times, paid, Reels.Distinct().Count() > 1));
            }
            else
            {
                // The cast works by number, so a prize and its reel symbol must keep equal values
                // in the two enums.
                Assert.All(Reels, symbol => Assert.Equal((RowType)prize.Reward_type, symbol));
                Assert.Contains(paid, prize.Reward_count.Select(count => count * times));
            }

            seen.Add(item is null ? $"{prize.Reward_type}" : "Item");
        }

        Assert.Superset(new HashSet<string> { "None", "Money", "Rocket", "Item" }, seen);
    }

    /// <summary>
    /// By the timing of a normal spin, the game is closed before the reels roll, between the first
    /// and second stop, and after the last one.
    /// </summary>
    [Theory]
    [InlineData(0.3f)]
    [InlineData(2.2f)]
    [InlineData(4f)]
    public void A_spin_pays_once_whenever_the_game_is_closed(float secondsAfterPress)
    {
        (MyPlayerSettings.SlotSpinCounter, MyPlayerSettings.Money) = (0, Machine.Price);
        Open();

        _game.Click("Slots/Spin");
        _game.Run(secondsAfterPress);
        _game.Restart();

        Assert.Contains(MyPlayerSettings.Money, Machine.Combinations_List[0].Reward_count);
        Assert.Single(_game.Events("slot"));
    }

    [Fact]
    public void Without_money_nothing_spins_and_x10_is_not_offered()
    {
        MyPlayerSettings.Money = Machine.Price - 1;
        Open();

        _game.Click("Slots/Spin");
        // Four seconds is longer than a full spin, so one that had started would have shown in the
        // money or the counter.
        _game.Run(4);

        Assert.Equal((Machine.Price - 1, 1), (MyPlayerSettings.Money, MyPlayerSettings.SlotSpinCounter));
        Assert.False(Glance.Sees("Slots/X10"));
    }

    [Fact]
    public void An_owned_item_that_the_draw_falls_back_on_stays_owned_for_good()
    {
        // The prize is this same gun for a limited time, and granting it must not replace
        // permanent ownership.
        var gun = ShopContentTypeInformation.Of(GunType.RedLaserGun);
        ItemOwnership.GrantForGood(gun);
        SpinWithFirstPrize(RewardSlotsType.Red_Death);

        Assert.True(ItemOwnership.IsOwnedForGood(gun));
    }

    [Fact]
    public void A_prize_that_cannot_be_granted_still_gives_the_pointer_back()
    {
        // Random has no grant of its own, so one error is logged. Spin returns only when the
        // pointer works again, and the click check confirms it.
        SpinWithFirstPrize(RewardSlotsType.Random);

        Assert.Contains("reward", Assert.Single(_game.TakeErrors()));
        Assert.True(_game.Finger.CanClick("MAP"));
    }

    private static Combination Row(string name, RewardSlotsType prize, float weight) => new()
    {
        NameEng = name,
        NameRus = name,
        Percent = weight,
        Reward_type = prize,
        Reward_count = [5],
        Slot_1 = RowType.Money,
        Slot_2 = RowType.Money,
        Slot_3 = RowType.Money,
    };

    private void Open()
    {
        _game.OpenLobby(nextLevel: 5);
        _game.Click("SLOT");
    }

    private void Spin()
    {
        _game.Click("Slots/Spin");
        _game.RunUntil(() => World.Current.Pointer.ReachesUi);
    }

    private void SpinWithFirstPrize(RewardSlotsType prize)
    {
        (MyPlayerSettings.SlotSpinCounter, MyPlayerSettings.SlotSpinFree) = (0, 1);
        Open();
        // The row is replaced after the window opens and before the press; counter 0 then makes
        // the spin draw it.
        Machine.Combinations_List[0] = Row("Money", prize, 1);
        Spin();
    }
}
