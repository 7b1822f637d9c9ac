namespace LastLift.Content;

/// <summary>
/// The whole of a small window of its own, for a second copy of the game that finds its data folder taken. Its
/// texts are large, since the window shows the canvas at a third of its size.
/// </summary>
public static class AlreadyRunningCard
{
    private const float Height = 1680;
    private static readonly TextStyle Message = TextStyle.Note with { Size = 68 };
    private static readonly TextStyle Folder = TextStyle.Note with { Size = 52, Color = Theme.Frost };

    /// <summary>Opens the card on the current stage; a click of its button calls <paramref name="close"/>.</summary>
    public static void Show(string folder, Action close)
    {
        // Over everything, though it has a window to itself, so that a picture of it can be taken over any screen.
        var layer = UiLayer.Create("AlreadyRunning", UiOrder.Notice);
        var popup = new Popup(layer, "Card", Texts.Get("boot.runningTitle"), Height, Theme.Danger, UiOrder.Notice);
        popup.MakeOpaque(Theme.Deep);

        var body = popup.Body;
        body.AddImage("Warning", Icons.Warning, Place.Top(0, -150, 230, 230), Theme.Lit(Theme.Reward));
        body.AddText(Texts.Get("boot.running"), Place.Top(0, -560, 840, 520), Message, "Message");
        body.AddWell("Folder", Place.Top(0, -1025, 840, 330)).AddText(folder, Place.Inset(28), Folder);
        body.AddButton("Close", Texts.Get("boot.ok"), Place.Bottom(0, 120, 560, Theme.ButtonHeight * 1.25f))
            .OnClick(close);

        Stage.Spawn(layer);
        popup.Open();
    }
}
