using static LastLift.Presentation.TutorialMenu;

namespace LastLift.Content;

/// <summary>
/// The finger that leads the player to the camp's tab and to a first free build there, once the tab has opened. It
/// dims the whole screen, so it waits for a visit that no other tutorial is leading, and for the popups to close.
/// </summary>
public static class CampTutorial
{
    private const UIBottomMenu.MenuItem Tab = UIBottomMenu.MenuItem.LOBBY;
    private const float BubbleHeight = 150;

    public static void AddTo(Lobby lobby, IEnumerable<UILobbyButton> cards)
    {
        var isTabOpen = LevelSystem.Instance.CurentLvl + 1 >= LobbySetup.File.Value.TabUnlockLevels[Tab];
        var free = cards.FirstOrDefault(card => card._state == UILobbyButton.ButtonState.Free);
        if (!isTabOpen || free is null)
            return;

        var guide = lobby.Ui.Child("CampTutorial", Place.Fill);
        guide.Add(new UiLayer { Order = UiOrder.Guide });
        var shade = guide.Child("Shade", Place.Fill);
        shade.AddDim();
        var bubble = shade.AddImage(
            "Bubble", Frames.CardOf(Palette.Cream), Place.Bottom(0, 690, 760, BubbleHeight)).Rect.PoppingIn();
        bubble.AddText(
            Texts.Get("camp.tutorial"), Place.Inset(30, 12, 30, 20), TextStyle.Note.In(Theme.Ink) with { Size = 44 });

        Button[] steps = [lobby.BottomMenu.ButtonOf(Tab), free.Node.Find("Upgrade")!.Require<Button>()];
        var finger = guide.AddHand();
        finger.Add(new Turner { Hand = finger });
        var menu = guide.Add(new TutorialMenu
        {
            FingerTut = finger,
            Content = shade,
            Tutorials = [new(TutorialList.BaseTutorial, steps)],
        });
        guide.Add(new Cue { Menu = menu, Popups = lobby.Popups, OthersDue = lobby.HomeTutorialsDue });
    }

    // The first step is on the bottom menu, the second well above it.
    private sealed class Turner : Behaviour
    {
        public required UiRect Hand { get; init; }

        protected override void OnAfterFrame() => Hand.TurnedToRoom();
    }

    private sealed class Cue : Behaviour
    {
        // The popups that open by themselves have asked to by then, and the loading panel is gone.
        private const int SettlingFrames = 8;

        public required TutorialMenu Menu { get; init; }
        public required PopupStack Popups { get; init; }
        public required IReadOnlyList<Func<bool>> OthersDue { get; init; }

        protected override void OnStarted() => Run(ShowWhenClear());

        private IEnumerator<Wait> ShowWhenClear()
        {
            yield return Wait.Frames(SettlingFrames);

            if (Menu.Tutorials[0].WasShow || OthersDue.Any(due => due()))
                yield break;

            yield return Wait.Until(() => !Popups.PopupOpen);

            // Dimmed at once, so that no tap opens a popup under the dimming while the finger is on its way.
            Menu.Content.Active = true;
            Menu.ShowTutorial(TutorialList.BaseTutorial);
        }
    }
}
