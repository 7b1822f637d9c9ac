namespace LastLift.Content;

/// <summary>A tutorial's way of pointing at one button.</summary>
public static class Spotlights
{
    private const float BubbleWidth = 760;
    private const float BubbleHeight = 150;
    private const float BubbleDistance = 290;

    /// <summary>
    /// Dims the rest of the button's layer and shows a hand and a sentence. Returns the hint, switched off, for a
    /// tutorial to switch; it is seen only while the button is.
    /// </summary>
    /// <param name="button">Stays lit and clickable.</param>
    /// <param name="text">Shown towards the middle of the screen.</param>
    public static UiRect AddSpotlight(this Button button, string text)
    {
        var hint = button.Rect.Child("Hint", Place.Fill).Hidden();
        hint.AddImage("Ring", Frames.Highlight, Place.Inset(-4), Theme.Money);
        hint.AddHand(button.Rect.Size.X * 0.2f, -button.Rect.Size.Y * 0.1f);

        // Beside the button, not under it, so that the button can be lifted over it.
        var shade = ((UiRect)button.Node.Parent!).Child("Shade", Place.Sized(0, 0)).Hidden();
        shade.Add(new UiLayer { Order = 1, Relative = true });
        shade.AddImage("Dim", null, Place.Sized(Screen.Width * 3, Screen.Height * 3), Theme.Dim.WithAlpha(0.62f))
            .Node.Add(new Button { Usable = false, DisabledTint = Color.White });
        var bubble =
            shade.AddImage("Bubble", Frames.CardOf(Palette.Cream), Place.Sized(BubbleWidth, BubbleHeight)).Rect;
        bubble.PoppingIn().AddText(text, Place.Inset(30, 12, 30, 20), TextStyle.Note.In(Theme.Ink) with { Size = 44 });

        var lift = button.Node.Add(new UiLayer { Order = 2, Relative = true, Enabled = false });
        hint.Add(new Spotlight { Target = button.Rect, Lift = lift, Shade = shade, Bubble = bubble });
        return hint;
    }

    private sealed class Spotlight : Behaviour
    {
        public required UiRect Target { get; init; }
        public required UiLayer Lift { get; init; }
        public required Node Shade { get; init; }
        public required Node Bubble { get; init; }

        protected override void OnEnabled() => Shade.Active = Lift.Enabled = true;

        protected override void OnDisabled() => Shade.Active = Lift.Enabled = false;

        // Layouts and opening popups move the button after it is built.
        protected override void OnAfterFrame()
        {
            var target = Target.OnCanvas.Centre;
            var y = target.Y + (target.Y < Screen.Centre.Y * 1.3f ? BubbleDistance : -BubbleDistance);
            Bubble.Position = new Vector3(Screen.Centre.X, y, 0);
        }
    }
}
