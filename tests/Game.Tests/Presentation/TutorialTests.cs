/*
 * Checks the tutorials that lead the player through buttons: the rewards tour, the pointing
 * finger, and the hand with its dark background. Each test builds a small screen with named
 * buttons, opens it in a scene, taps and looks at what is visible or can be tapped. OpenTour
 * rebuilds its screen on every call, so only the saved progress carries over from one visit to the
 * next.
 */
using LastLift.Content;
using LastLift.Playtest;

namespace LastLift.Game.Tests;

public sealed class TutorialTests : IDisposable
{
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_rewards_tour_locks_other_buttons_and_comes_again_until_its_last_step_is_done()
    {
        // Index 2 is level 3, the level the tour is set to.
        LevelSystem.Instance.CurentLvl = 2;
        OpenTour();
        Assert.False(_game.Finger.CanClick("Elsewhere"));
        // The first step alone does not finish the tour, so the next visit must show the hint
        // again.
        _game.Click("First");

        OpenTour();
        Assert.True(Glance.Sees("Hint"));
        // The last step both frees the locked button at once and keeps the tour from returning on
        // the third visit.
        _game.Click("Last");
        Assert.True(_game.Finger.CanClick("Elsewhere"));

        OpenTour();
        Assert.False(Glance.Sees("Hint"));
    }

    [Fact]
    public void The_finger_lets_only_the_next_button_through_and_leads_the_way_once()
    {
        var screen = UiLayer.Create("Screen");
        Button[] steps = [AddButton(screen, "First", 0), AddButton(screen, "Last", 300)];
        var menu = screen.Add(new TutorialMenu
        {
            Content = screen.AddDim().Node,
            FingerTut = screen.AddHand(),
            Tutorials = [new(TutorialMenu.TutorialList.SlotTutorial, steps)],
        });
        _game.OpenScene(scene => scene.Adopt(screen));

        menu.ShowTutorial(TutorialMenu.TutorialList.SlotTutorial);
        foreach (var step in steps)
        {
            // The pause lets the finger reach its step; then no button but that step's may be open
            // to a tap.
            _game.Run(0.8f);
            Assert.Equal([step], Glance.Buttons);
            _game.Click(step.Node.Name);
        }

        _game.Run(0.6f);
        // Asking again after the last step must change nothing, so both buttons stay in view a
        // second later.
        menu.ShowTutorial(TutorialMenu.TutorialList.SlotTutorial);
        _game.Run(1);
        Assert.Equal(steps, Glance.Buttons);
    }

    [Theory]
    [InlineData(3, true)]
    [InlineData(4, false)]
    public void The_hand_and_the_dark_background_come_only_while_their_tutorial_is_due(int level, bool isDue)
    {
        // Level 3 becomes index 2 and matches the tutorial's level; level 4 comes too late for it.
        LevelSystem.Instance.CurentLvl = level - 1;
        var screen = UiLayer.Create("Screen");
        var tutorial = screen.Add(new RewardsTutorial { LevelToShowTutorial = 3 });
        var (dark, hand) = (screen.Child("Dark", Place.Fill).Hidden(), screen.AddHand());
        hand.Add(new TutorialHand { UiTutorial = tutorial });
        screen.Add(new TutorialBackground
        {
            Background = dark,
            UiTutorial = tutorial,
            ShowButtons = [AddButton(screen, "In", 300)],
            HideButtons = [AddButton(screen, "Out", -300)],
        });
        _game.OpenScene(scene => scene.Adopt(screen));

        // Tapping "In" darkens the screen only while the tutorial is due. "Out" must leave it
        // clear in both cases.
        _game.Click("In");
        Assert.Equal((isDue, isDue), (hand.Active, dark.Active));
        _game.Click("Out");
        Assert.False(dark.Active);
    }

    private void OpenTour() => _game.OpenScene(scene =>
    {
        var screen = (UiRect)scene.Adopt(UiLayer.Create("Screen"));
        screen.Add(new RewardsTutorial
        {
            LevelToShowTutorial = 3,
            EndDailyRewardTutorialButtons = [AddButton(screen, "First", 0)],
            ShowInTutorial = [screen.AddText("Here", Place.Top(0, -100, 300, 80), name: "Hint").Node],
        });
        // The ender holds the last button and the locks, while the tour above holds the first
        // button and the hint. Both must name the same level.
        screen.Add(new RewardsTutorialEnder
        {
            LevelToShowTutorial = 3,
            EndDailyRewardTutorialButtons = [AddButton(screen, "Last", 300)],
            DisableButtonsOnTutorial = [AddButton(screen, "Elsewhere", -300)],
        });
    });

    /// <summary>
    /// Callers place buttons 300 apart, more than their height of 140, so they do not cover each
    /// other.
    /// </summary>
    private static Button AddButton(UiRect screen, string name, float y) =>
        screen.AddButton(name, name, Place.Centre(0, y, 300, 140));
}
