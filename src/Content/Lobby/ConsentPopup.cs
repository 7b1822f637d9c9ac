/*
 * Builds the consent popup, queues it in the lobby and ties its accept button to closing it.
 */
namespace LastLift.Content;

/// <summary>Tells a new player what the game stores, once, ahead of every other popup.</summary>
public static class ConsentPopup
{
    public static void AddTo(Lobby lobby)
    {
        var popup = new Popup(lobby.Ui, "Consent", Texts.Get("lobby.welcome"), 1090, Theme.Info, UiOrder.Dialog);
        PrivacyDialog.AddStatement(popup.Body);
        var accept =
            popup.Body.AddButton("Accept", Texts.Get("lobby.accept"), Place.Bottom(0, 80, 460, Theme.ButtonHeight));

        // Queueing comes first because it yields the shower, which carries the level range and the
        // condition, is handed to GDRPWindow, and closes the popup on acceptance.
        var shower = lobby.Queue(popup);
        shower.LevelsToShowPopup = LevelsToShowPopup.From(1);
        shower.ConditionToShow = popup.Root.Child("NotYetGiven").Add(new GDRPWindowHider());
        popup.Root.Add(new GDRPWindow { AcceptButton = accept, PopupShower = shower });
        accept.Clicked += shower.ClosePopup;
    }
}
