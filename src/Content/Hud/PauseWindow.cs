/*
 * Builds the pause popup and ties it to a UIPauseBanner, whose OnPause the HUD's pause button
 * calls. An animator on the holder turns the banner's show and hide states into opening and
 * closing the popup. Resume and the close button both go through OffPause, while the lobby button
 * goes to the HUD's BackToMenu.
 */
namespace LastLift.Content;

/// <summary>The window of a paused level: the three switches, resume, and the way to the lobby.</summary>
public static class PauseWindow
{
    public static UIPauseBanner AddTo(UiRect parent, UIGame hud)
    {
        var holder = parent.Child("PauseBanner", Place.Fill);
        var popup = new Popup(holder, "Paused", Texts.Get("hud.paused"), height: 860);
        var body = popup.Body.Hidden();
        // The animator sits on the holder because the body starts hidden, and it is unscaled so
        // that it runs while game time stands still.
        holder.Add(new Animator
        {
            Graph = new AnimatorGraph()
                .Add(new AnimatorState(UIPauseBanner.ShowState) { Entered = _ => popup.Open() })
                .Add(new AnimatorState(UIPauseBanner.HideState) { Entered = _ => popup.Close() }),
            Unscaled = true,
        });
        var banner = holder.Add(new UIPauseBanner { Pause = body });

        body.AddSettingSwitches(Place.Top(0, -245, 840, 450));
        var lobby = body.AddButton(
            "Lobby", Texts.Get("hud.lobby"), Place.Bottom(-240, 90, 360, Theme.ButtonHeight), Theme.Info, Icons.Home);
        var resume = body.AddButton(
            "Resume", Texts.Get("hud.resume"), Place.Bottom(195, 90, 450, Theme.ButtonHeight), icon: Icons.Play);
        lobby.OnClick(hud.BackToMenu);
        resume.OnClick(banner.OffPause);
        popup.Window.AddCloseButton().OnClick(banner.OffPause);
        holder.Add(new SettingsPanelConfig { ResumeButton = resume.Node, ReturnToLobbyButton = lobby.Node });
        body.Add(new PausePanelLobbyButtonHider { LobbyButton = lobby.Node, ResumeButton = resume.Rect });
        return banner;
    }
}
