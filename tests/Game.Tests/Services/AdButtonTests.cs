/*
 * Checks two components that tie interface nodes to advertisements: one greys a button while no
 * advertisement is ready, the other shows an offer by level and free spin. Each test sets the
 * advertisement outcome or the save first, then opens a scene, runs game time and reads the
 * result.
 */
using LastLift.Content;
using LastLift.Playtest;

namespace LastLift.Game.Tests;

public sealed class AdButtonTests : IDisposable
{
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_button_is_grey_while_nothing_is_ready_and_recovers_even_after_its_popup_was_closed()
    {
        var popup = UiLayer.Create("Popup");
        var button = popup.AddAdButton("Watch", "", Place.Sized(300, 140));
        var hider = button.Node.Add(new AdsButtonHider { NeedToSetCapacity = [button.Face] });
        _game.Ads.Outcome = AdOutcome.NotReady;
        _game.OpenScene(scene => scene.Adopt(popup));
        _game.Run(0.1f);
        Assert.Equal((false, 0.6f), (button.Usable, button.Face.Color.A));

        // Closing and reopening the popup must not end the readiness check, so 3.1 seconds later
        // the button has to be usable and opaque again.
        popup.Active = false;
        popup.Active = true;
        _game.Ads.Outcome = AdOutcome.Earned;
        _game.Run(3.1f);
        Assert.Equal((true, 1f), (button.Usable, button.Face.Color.A));

        hider.HideForever();
        hider.CheckAdsReadyCustom();
        _game.Run(3.1f);
        Assert.False(button.Usable);
    }

    [Theory]
    [InlineData(3, true, true)]
    [InlineData(3, false, false)]
    [InlineData(2, true, false)]
    public void The_free_spin_offer_needs_its_level_and_a_spin_whatever_the_advertisement_switch_says(
        int level, bool hasSpin, bool shown)
    {
        // The save counts levels won, so a player facing level 3 has 2 stored.
        LevelSystem.Instance.CurentLvl = level - 1;
        SaveLoadSystem.SetInt("Have Free Spin", hasSpin ? 1 : 0);
        SaveLoadSystem.SetInt("Ads Disabled", 1);
        var offer = new Node("Offer").Add(new MoneyAdsButtonHider { LevelsToShow = LevelsToShowPopup.From(3) });

        _game.OpenScene(scene => scene.Adopt(offer));
        _game.RunFrames(2);

        Assert.Equal(shown, offer.Node.Active);
    }
}
