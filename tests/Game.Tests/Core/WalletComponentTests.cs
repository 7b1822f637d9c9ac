/*
 * Runs the gem, reset and free-spin components in a TestGame and checks the values they leave
 * behind. The constructor opens a scene that adopts one shared screen, and each test adds its
 * components to that screen. Results are read from static state such as MyPlayerSettings and
 * LevelSystem.Instance, so the game must be opened first and disposed after the test.
 */
namespace LastLift.Game.Tests;

public sealed class WalletComponentTests : IDisposable
{
    private readonly TestGame _game = new();
    private readonly UiRect _screen = UiLayer.Create("Screen");

    public WalletComponentTests() => _game.OpenScene(scene => scene.Adopt(_screen));

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Gems_are_never_overdrawn_and_their_price_is_never_negative()
    {
        var adder = _screen.Add(new GemsAdder { AddingGemsSource = _screen.AddSpeaker(Sounds.Gem) });
        var price = _screen.Add(new GemsButton());

        adder.AddGems(10);
        // Asking for 11 of 10 gems must leave the balance at 10, not cut it to 0; asking for
        // exactly 10 is allowed.
        adder.TryRemoveGems(11);
        Assert.Equal(10, MyPlayerSettings.Gems);
        adder.TryRemoveGems(10);
        price.SetPrice(7);
        price.SetPrice(-1);

        Assert.Equal((0, 7), (MyPlayerSettings.Gems, price.GemsCount));
        Assert.Equal(["Price can not be less than zero"], _game.TakeErrors());
    }

    [Fact]
    public void The_reset_button_empties_the_record_and_leaves_the_place_in_the_campaign()
    {
        (MyPlayerSettings.Money, LevelSystem.Instance.CurentLvl) = (500, 7);
        _screen.AddButton("Reset", "", Place.Sized(300, 140)).Node.Add(new ResetStoredSettingsButton());

        _game.Click("Reset");
        // Reading after a restart shows that the emptied money outlasts the session.
        _game.Restart();

        Assert.Equal((0, 7), (MyPlayerSettings.Money, LevelSystem.Instance.CurentLvl));
    }

    [Fact]
    public void A_levels_free_spin_is_due_only_at_that_level_and_only_until_it_is_given()
    {
        LevelSystem.Instance.CurentLvl = 4;
        var adder = _screen.Add(new FreeSpinAdder());
        // With CurentLvl at 4 the spin is due for 5, so the argument runs one ahead of the stored
        // level.
        Assert.Equal((false, true), (adder.NeedAddSpin(4), adder.NeedAddSpin(5)));

        adder.AddFreeSpin();

        Assert.Equal((1, false), (SaveLoadSystem.LoadFortuneWheelFreeSpinCount(), adder.NeedAddSpin(5)));
    }

    [Fact]
    public void The_money_wheels_badge_goes_out_at_the_click_that_spends_its_spin()
    {
        SaveLoadSystem.SaveFreeSpin(haveFreeSpin: true, levelToSave: 3);
        var spin = _screen.AddButton("Spin", "", Place.Sized(300, 140))
            .OnClick(_screen.Add(new FreeSpinAdder()).RemoveSpin);
        var badge = spin.Rect.AddBadge().Hidden();
        _screen.Add(new MoneyWheelWarning { WarningImage = badge, FreeSpinButton = spin });
        // The badge starts hidden, so only the warning component can have lit it within these
        // frames.
        _game.RunFrames(3);
        Assert.True(badge.Active);

        _game.Click("Spin");

        Assert.False(badge.Active);
    }
}
