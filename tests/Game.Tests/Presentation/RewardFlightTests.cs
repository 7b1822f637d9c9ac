/*
 * Checks that reward money flying to the wallet arrives whole and once, whatever interrupts it.
 * The constructor builds a popup with a flight whose callback notes each share and adds it to the
 * wallet, then opens it in a scene. Tests emit amounts, let time pass and compare the shares or
 * the balance. Some of them add their own spawner, goal, label or button to the same popup.
 */
using LastLift.Content;
using LastLift.Playtest;
using UI.Particles;

namespace LastLift.Game.Tests;

public sealed class RewardFlightTests : IDisposable
{
    private readonly TestGame _game = new();
    private readonly List<int> _shares = [];
    private readonly UiRect _popup;
    private readonly UIParticleSystem _flight;

    public RewardFlightTests()
    {
        _popup = UiLayer.Create("Popup");
        _flight = RewardFlight.Money(_popup, _popup.Child("Wallet", Place.Top(0, -100, 80, 80)), share =>
        {
            _shares.Add(share);
            MyPlayerSettings.AddMoney(share);
        });
        _game.OpenScene(scene => scene.Adopt(_popup));
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Flights_in_the_air_together_each_pay_their_own_amount_even_under_a_pause_and_a_closed_popup()
    {
        List<bool> news = [];
        _flight.Spawner.WholeMoneyCounted += news.Add;
        // With game time stopped and later the popup inactive, the flights have to go on
        // regardless of both.
        Time.Scale = 0;

        _flight.Emit(10, _popup, 1003);
        _game.Run(0.2f);
        _flight.Emit(3, _popup, 10);
        _popup.Active = false;
        _game.Run(3);

        // 1003 over 10 coins gives nine shares of 100 and one of 103; 10 over 3 coins gives 3, 3
        // and 4. The remainder goes to a single coin. The shares are sorted because the two
        // flights overlap.
        Assert.Equal([3, 3, 4, 100, 100, 100, 100, 100, 100, 100, 100, 100, 103], _shares.Order());
        Assert.Equal([false, false, true, true], news);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1.2, true)]
    [InlineData(0, false)]
    [InlineData(1.2, false)]
    public void What_is_in_the_air_when_the_game_or_the_scene_ends_is_paid_once(float secondsFlown, bool closesGame)
    {
        _flight.AddSpawner().Emit(777);
        _game.Run(secondsFlown);
        // After 1.2 seconds some of the 777 has landed but not all, so the ending really cuts a
        // flight short.
        Assert.InRange(MyPlayerSettings.Money, secondsFlown > 0 ? 1 : 0, 776);

        if (!closesGame)
        {
            _game.OpenScene(_ => { });
            // Three more seconds would let a coin that survived the scene change land and pay a
            // second time.
            _game.Run(3);
        }

        // The balance is read after a restart, so it has to be in storage and not just in memory.
        _game.Restart();
        Assert.Equal(777, MyPlayerSettings.Money);
    }

    [Fact]
    public void A_spawner_that_sets_itself_off_pays_its_label_once_at_a_goal_that_stands_on_its_reference()
    {
        var goal = new UiRect("Goal", Place.Sized(0, 0));
        goal.Add(new EndPositionForUIParticle { Reference = _flight.EndPosition });
        var prize = new UiRect("Prize", Place.Sized(200, 80));
        prize.Add(new Label());
        prize.Add(new MoneyUISpawnerOnStart
        {
            ParticleSystem = RewardFlight.Money(prize, goal, _shares.Add),
            SpawnPosition = prize,
            MoneyAbstract = prize.Add(new MoneyAbstractText(250)),
        });

        _popup.Adopt(goal);
        _popup.Adopt(prize);
        _game.Run(3);

        Assert.Equal(_flight.EndPosition.Position, goal.Position);
        // 250 in ten shares of 25. A second emission would lengthen the list.
        Assert.Equal(Enumerable.Repeat(25, 10), _shares);
    }

    [Fact]
    public void A_rolling_label_follows_the_wallet_to_its_latest_balance()
    {
        var label = _popup.AddText("", Place.Fill);
        label.Node.Add(
            new MoneyAnimation { CoinText = label, Target = label.Node, CoinPrefab = () => new Node("Coin") });
        _game.RunFrame();

        MyPlayerSettings.Money = 1000;
        _game.RunUntil(() => label.Text == "70", mostSeconds: 1);
        // The balance changes in mid-roll, while the label shows 70. The label must drop the old
        // goal of 1000 and settle on 100.
        MyPlayerSettings.Money = 100;
        _game.Run(0.2f);

        Assert.Equal("100", label.Text);
    }

    [Theory]
    [InlineData(AdOutcome.Earned, 300)]
    [InlineData(AdOutcome.Refused, 0)]
    public void A_multiplied_amount_flies_only_for_a_watched_advertisement(AdOutcome outcome, int paid)
    {
        _game.Ads.Outcome = outcome;
        var button = _popup.AddButton("Triple", "", Place.Sized(300, 140));
        var amount = button.Label.Node.Add(new MoneyAbstractText(100));
        // The label's 100 times the multiplier 3 makes the 300 expected for an earned
        // advertisement.
        button.Node.Add(new MoneyButton
        {
            ParticleSystem = _flight,
            SpawnPosition = button.Rect,
            MoneyAbstract = amount,
            Multiplier = 3,
        });

        _game.Click("Triple");
        _game.Run(3);

        Assert.Equal(paid, MyPlayerSettings.Money);
    }
}
