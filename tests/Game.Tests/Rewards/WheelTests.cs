/*
 * Tests the lucky wheel in the lobby and inside a level: choosing a piece, paying it, stepping its
 * amount up, the tenfold upgrade, refreshes and interrupted spins. Most tests call Open, which
 * saves spins and money, enters the lobby and opens the wheel, and then Spin, which waits for the
 * win to be shown. Open also attaches a handler that records each win in _wins, so that list fills
 * only in tests that use it. A huge Chance on one piece, set before the wheel's scene opens,
 * decides where it stops.
 */
namespace LastLift.Game.Tests;

public sealed class WheelTests : IDisposable
{
    private readonly TestGame _game = new();
    /// <summary>
    /// Holds one entry for each finished spin, in order, so _wins[n] belongs to spin n.
    /// </summary>
    private readonly List<(RuleteWheelReward Type, int Amount)> _wins = [];

    private static WheelTables Tables => WheelTables.File.Value;
    private static PickerWheel Wheel => Stage.FindFirst<PickerWheel>()!;
    /// <summary>
    /// Builds a new array on each read, so a stored copy keeps the old amounts when the pieces
    /// change.
    /// </summary>
    private static int[] Amounts => [.. Wheel.WheelPieces.Select(piece => piece.Amount)];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_lobby_offers_one_free_spin_with_a_hint_at_the_wheels_level_and_then_hides_the_wheel()
    {
        SaveLoadSystem.SaveGDRPWindowWasShowed();
        _game.OpenLobby(Tables.LobbyLevel);
        _game.RunUntil(() => Glance.Sees("LuckyWheel/Hint"));
        Spin();
        // The test adds no free spin itself, so the free one comes from the lobby.
        Assert.True(_game.Events("spin").Single().GetProperty("isFree").GetBoolean());

        _game.OpenLobby(Tables.LobbyLevel);
        _game.Run(1);

        Assert.False(Glance.Sees("LuckyWheel") || Glance.Sees("OpenWheel"));
    }

    [Fact]
    public void Each_spin_stops_under_the_pointer_on_the_piece_it_pays_and_free_spins_go_before_money()
    {
        Open(freeSpins: 2);
        var widestFlick = 0f;
        var pointer = Wheel.WheelIndicator.Node;
        // Runs on each frame and keeps the largest turn of the pointer away from zero, to either
        // side.
        _game.FrameRan += () =>
            widestFlick = MathF.Max(widestFlick, MathF.Abs(Scalar.TurnBetween(0, pointer.Angles.Z)));

        for (var spin = 0; spin < 24; spin++)
        {
            // The two free spins go first; only from the third on is the price expected to leave
            // the money.
            var price = spin < 2 ? 0 : Tables.SpinPrice;
            var (money, rockets) = (MyPlayerSettings.Money - price, MyPlayerSettings.Rocket);
            Spin();

            var (type, amount) = _wins[spin];
            Assert.Equal(type == RuleteWheelReward.Money ? amount : 0, MyPlayerSettings.Money - money);
            Assert.Equal(type == RuleteWheelReward.Rocket ? amount : 0, MyPlayerSettings.Rocket - rockets);
        }

        // The 24 spins must between them have paid money, rockets and an item.
        Assert.Equal(3, _wins.DistinctBy(win => win.Type).Count());
        Assert.Contains(
            Tables.Sets[0].WheelPiece,
            piece => piece.TypeInformation is { } item && SaveLoadSystem.LoadPurchaseForTime(item));
        Assert.InRange(widestFlick, 15, 45);
    }

    [Fact]
    public void The_upgrade_makes_one_spin_tenfold_and_nothing_can_be_bought_until_it_is_taken_off()
    {
        Open(freeSpins: 1, onlyPiece: 0);
        var plain = Amounts;
        _game.Click("LuckyWheel/X10");
        _game.Run(0.1f);
        // The button is blocked at once, before the change to the tenfold amounts has played out.
        Assert.False(_game.Finger.CanClick("LuckyWheel/X10"));
        _game.Run(1.5f);

        _game.Click("LuckyWheel/Spin");
        _game.RunUntil(() => !Wheel.IsSpinning);
        // Stops 0.2 seconds before the win display ends, when no wheel button may show; the next
        // half second goes 0.3 past it.
        _game.Run(Tables.WinSeconds - 0.2f);
        Assert.DoesNotContain(Glance.Buttons, button => button.Node.Path.Contains("LuckyWheel"));
        _game.Run(0.5f);

        Assert.Equal(10 * plain[0], _wins.Single().Amount);
        // The other pieces drop back to their plain amounts, so the upgrade lasted for one spin.
        Assert.Equal(plain[1..], Amounts[1..]);
        // Finds the tier that held the old amount and takes the one after it: a piece that has
        // paid moves up one tier.
        Assert.Contains(
            Amounts[0], Tables.MoneyTiers.SkipWhile(tier => !tier.Amount.Contains(plain[0])).ElementAt(1).Amount);
        Assert.True(_game.Finger.CanClick("LuckyWheel/X10") && _game.Finger.CanClick("LuckyWheel/Refresh"));
    }

    [Theory]
    [InlineData(0, RuleteWheelReward.Money, true)]
    [InlineData(1, RuleteWheelReward.Rocket, false)]
    public void Money_stays_on_its_last_tier_and_rockets_start_again(int piece, RuleteWheelReward type, bool stays)
    {
        var tiers = type == RuleteWheelReward.Money ? Tables.MoneyTiers : Tables.RocketTiers;
        Open(freeSpins: 1, onlyPiece: piece);
        // The piece is put on its last tier so that the win has no next tier to move to.
        Wheel.WheelPieces[piece].Amount = tiers[^1].Amount[0];

        Spin();

        Assert.Contains(Amounts[piece], tiers[stays ? ^1 : 0].Amount);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, false)]
    [InlineData(1, true)]
    public void A_spin_that_the_games_closing_cuts_short_is_charged_and_paid_once(int freeSpins, bool hasStopped)
    {
        // The extra free spin is used by the first Spin, which leaves the given number for the
        // spin that is cut short.
        Open(freeSpins + 1, onlyPiece: 0);
        Spin();
        // Read after the first spin, because its win has already moved the piece to a new amount.
        // Without a free spin left, the price is due as well.
        var expected = MyPlayerSettings.Money + Amounts[0] - (freeSpins > 0 ? 0 : Tables.SpinPrice);

        _game.Click("LuckyWheel/Spin");
        // Closes the game either 1 second into the spin or half a second after the wheel has
        // stopped, before the win display ends.
        _game.Run(hasStopped ? Tables.SpinSeconds + 0.5f : 1);
        _game.Restart();

        Assert.Equal((expected, 0), (MyPlayerSettings.Money, SaveLoadSystem.LoadFortuneWheelFreeSpinCount()));
    }

    [Fact]
    public void An_item_that_was_bought_while_the_wheel_was_shut_turns_into_money_and_shares_its_upgrade()
    {
        Open(freeSpins: 1);
        var piece = Wheel.WheelPieces.First(piece => piece.RewardType == RuleteWheelReward.Item);
        _game.Click("LuckyWheel/X10");
        _game.Run(1.5f);
        _game.ClickThrough("LuckyWheel/Close");
        ItemOwnership.GrantForGood(piece.TypeInformation!);

        _game.ClickThrough("OpenWheel");

        Assert.Equal(RuleteWheelReward.Money, piece.RewardType);
        // The wheel was upgraded before it was shut, so the money that replaces the item comes
        // from the first tier times ten.
        Assert.Contains(piece.Amount, Tables.MoneyTiers[0].Amount.Select(amount => 10 * amount));
    }

    [Fact]
    public void An_item_won_while_it_is_already_owned_for_good_stays_owned_for_good()
    {
        Open(freeSpins: 1, onlyPiece: 3);
        var item = Wheel.WheelPieces[3].TypeInformation!;
        // The item is granted while the wheel is open, so the piece is still an item when it wins
        // and its timed grant meets permanent ownership.
        ItemOwnership.GrantForGood(item);

        Spin();

        Assert.Equal((RuleteWheelReward.Item, true), (_wins.Single().Type, ItemOwnership.IsOwnedForGood(item)));
    }

    [Fact]
    public void A_roll_on_a_boundary_goes_to_the_earlier_piece()
    {
        Open(freeSpins: 1);
        float[] chances = [100, 100, 200, 100, 75, 75, 75, 75];
        Wheel.ChangePieces([.. chances.Select(chance => new WheelPiece { Chance = chance })]);

        // The chances add up to 800. A roll of 0.25 is 200, exactly the end of piece 1, and goes
        // to it; 0.26 is 208 and goes to piece 2, which ends at 400, so 0.5 does too.
        Assert.Equal([0, 1, 2, 2, 7], new[] { 0, 0.25f, 0.26f, 0.5f, 1 }.Select(Wheel.PickIndex));
    }

    [Fact]
    public void A_refresh_costs_its_price_and_steps_on_from_the_levels_colour()
    {
        _game.OpenLobby(Tables.LevelColors.First(entry => entry.Value == AdsWheelColor.Blue).Key);
        Open(freeSpins: 1, level: 12);
        // Enough for two refreshes and one coin over, so the third click must change nothing.
        MyPlayerSettings.Money = 2 * Tables.RefreshPrice + 1;

        for (var click = 0; click < 3; click++)
            _game.Click("LuckyWheel/Refresh");

        // Each event carries the colour being replaced: Blue gives way to Purple, and Purple to
        // Green, which stays current.
        Assert.Equal(
            ["Blue", "Purple"],
            _game.Events("spin_refresh").Select(sent => sent.GetProperty("wheel_color").GetString()));
        Assert.Equal((1, AdsWheelColor.Green), (MyPlayerSettings.Money, Wheel.CurrentColor));
    }

    [Fact]
    public void A_level_offers_its_wheel_once_and_stands_still_until_it_is_closed()
    {
        var level = Tables.InLevels[0];
        _game.StandIn(LevelScene.NameOf(level), scene => LevelScene.Fill(scene, TestLevel.Plain));
        Tables.Sets[0].WheelPiece[0].Chance = 1e9f;
        _game.OpenLevel(level);
        _game.Run(0.5f);
        var heldAt = Time.Now;

        Spin();
        // Game time has not moved during the whole spin, and the money is exactly the prize, so
        // this first spin cost nothing.
        Assert.Equal((heldAt, Tables.Sets[0].WheelPiece[0].Amount), (Time.Now, MyPlayerSettings.Money));
        Assert.True(Glance.Sees("LuckyWheel/Price"));
        _game.Click("LuckyWheel/Close");
        Assert.Equal(1, Time.Scale);

        _game.OpenLevel(level);
        _game.Run(0.5f);
        // The level has already offered its wheel, so it starts directly, with its music playing.
        Assert.False(Glance.Sees("LuckyWheel"));
        Assert.True(Mixer.IsPlaying(LevelSystem.Instance.CurentLevel.MusicClip!));
    }

    private void Open(int freeSpins, int? onlyPiece = null, int level = 8)
    {
        _game.SkipGreetings();
        SaveLoadSystem.AddFreeSpin(freeSpins);
        MyPlayerSettings.Money = 100_000;
        if (onlyPiece is { } index)
            Tables.Sets[0].WheelPiece[index].Chance = 1e9f;
        _game.OpenLobby(level);
        _game.Click("OpenWheel");
        _game.Run(0.5f);
        Wheel.SpinEndAction += piece =>
        {
            _wins.Add((piece.RewardType, piece.Amount));
            // The view of the winning piece must be the highest on the wheel, which is where the
            // pointer is.
            Assert.Same(Wheel.Pieces[piece.Index], Wheel.Pieces.MaxBy(view => view.Face.Position.Y));
        };
    }

    private void Spin()
    {
        _game.Click("LuckyWheel/Spin");
        _game.Run(Tables.SpinSeconds + Tables.WinSeconds + 0.1f);
    }
}
