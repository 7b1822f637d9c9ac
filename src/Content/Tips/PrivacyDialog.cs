/*
 * Shows the privacy statement in a popup on a layer of its own, which Show builds, spawns and
 * opens, and which the close button takes down again. AddStatement only fills a given body, so
 * another window can reuse it.
 */
namespace LastLift.Content;

/// <summary>Tells the player what the game stores and where.</summary>
public static class PrivacyDialog
{
    /// <summary>Also for the window that asks a new player's consent.</summary>
    public static void AddStatement(UiRect body)
    {
        body.AddImage("Shield", Icons.Shield, Place.Top(0, -85, 130, 130), Theme.Lit(Theme.Go));
        body.AddText(Texts.Get("boot.privacy"), Place.Top(0, -375, 820, 400), TextStyle.Note);

        // The folder is read from the settings store, so the path shown is the one in use.
        body.AddWell("Folder", Place.Top(0, -665, 820, 150))
            .AddText(StoredSettings.Folder.Location, Place.Inset(16), TextStyle.Note with { Size = 32 });
    }

    public static void Show()
    {
        var layer = UiLayer.Create("Privacy", UiOrder.Advertisement);
        var popup = new Popup(layer, "Dialog", Texts.Get("boot.privacyTitle"), 1090, Theme.Info, UiOrder.Advertisement);
        AddStatement(popup.Body);
        popup.Body.AddButton("Close", Texts.Get("boot.ok"), Place.Bottom(0, 80, 420, Theme.ButtonHeight)).OnClick(() =>
        {
            popup.Close();
            // The layer outlives the popup's Close call by 0.3 seconds, then goes too.
            layer.Sequence().Pause(0.3f).Unscaled().WhenDone(layer.Destroy);
        });
        Stage.Spawn(layer);
        popup.Open();
    }
}
