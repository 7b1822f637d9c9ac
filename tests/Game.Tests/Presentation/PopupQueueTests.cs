/*
 * Checks which popups open on a level, in what order, and when a level-gated node shows. Add
 * builds a popup with a close button, registers it with the shared stack and writes its name to a
 * list when it really opens. The popups are registered before the scene adopts the layer, because
 * the queue is made up in the scene's first frames. Closing one popup brings up the next, so the
 * tests tap through them and compare the list.
 */
namespace LastLift.Game.Tests;

public sealed class PopupQueueTests : IDisposable
{
    /// <summary>
    /// Initialisers run in the order written, so the game exists before the UI layer is created.
    /// </summary>
    private readonly TestGame _game = new();
    private readonly List<string> _opened = [];
    private readonly UiRect _ui = UiLayer.Create("Ui");
    private readonly PopupStack _stack;

    public PopupQueueTests() => _stack = _ui.Add(new PopupStack { Helper = _ui.Add(new PopupHelper()) });

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Popups_of_the_first_frames_open_by_rank_and_later_ones_in_turn()
    {
        Add("Offer", PopupType.UsualPopup, LevelsToShowPopup.From(1));
        Add("Push", PopupType.PushReward, LevelsToShowPopup.From(1));
        // Level 1 is listed twice, yet the popup must open once.
        Add("Daily", PopupType.DailyReward, new LevelsToShowPopup { Levels = [1, 1] });
        // Must stay closed on level 1 although its type ranks first.
        Add("Later level", PopupType.PushReward, LevelsToShowPopup.From(2));
        var late = Add("Late", PopupType.PushReward, LevelsToShowPopup.Never);
        _game.OpenScene(scene => scene.Adopt(_ui));
        _game.Run(1);
        // Asked for while the others are still queued, so it goes last in spite of a type that
        // ranks before Daily and Offer.
        late.OpenPopup();

        foreach (var name in new[] { "Push", "Daily", "Offer", "Late" })
            _game.Click($"{name}/Close");

        Assert.Equal(["Push", "Daily", "Offer", "Late"], _opened);
        Assert.False(_stack.PopupOpen);
        Assert.Equal(2, _game.Ads.InterstitialRequests);
    }

    [Fact]
    public void A_popup_that_is_held_back_opens_only_when_it_is_let_go()
    {
        var popup = Add("Offer", PopupType.UsualPopup, LevelsToShowPopup.From(1));
        popup.ShowAfterStart = true;
        _game.OpenScene(scene => scene.Adopt(_ui));
        _game.Run(1);
        // The popup counts as due, but nothing has opened after a full second.
        Assert.True(popup.NeedToShow && _opened.Count == 0);

        popup.OpenPopupAfterStart();

        Assert.Equal(["Offer"], _opened);
    }

    [Theory]
    [InlineData(2, false, false)]
    [InlineData(3, false, true)]
    [InlineData(3, true, false)]
    public void A_gated_node_shows_from_its_level_while_advertisements_are_on(int level, bool adsOff, bool shows)
    {
        // The stored level index starts at 0, so level 3 is index 2. The gate opens at level 3
        // itself, not after it.
        LevelSystem.Instance.CurentLvl = level - 1;
        if (adsOff)
            SaveLoadSystem.SaveAdsDisabled();
        _ui.Add(new HidingGameobjectWithCondition { LevelsToShow = LevelsToShowPopup.From(3) });

        _game.OpenScene(scene => scene.Adopt(_ui));

        Assert.Equal(shows, _ui.Active);
    }

    /// <summary>
    /// The name serves as node name too, which is why a test can tap "Push/Close". The shower has
    /// to be in the stack's list before the scene opens to take part in the ranking.
    /// </summary>
    private PopupShower Add(string name, PopupType type, LevelsToShowPopup levels)
    {
        var popup = new Popup(_ui, name, name, 600);
        var shower = popup.Root.Add(
            new PopupShower { Animator = popup.Animator, PopupType = type, LevelsToShowPopup = levels });
        shower.OpenPopupRealEvent += () => _opened.Add(name);
        popup.Window.AddCloseButton().OnClick(shower.ClosePopup);
        _stack.Popups.Add(shower);
        return shower;
    }
}
