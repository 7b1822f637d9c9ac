namespace LastLift.Content;

/// <summary>The face that the slot machine's and the wheels' spin buttons share.</summary>
internal static class SpinFaces
{
    /// <summary>
    /// Writes "spin" on a blank button and, under it, both a price and "free" for the rules to choose from.
    /// </summary>
    public static (Label Price, UiRect Free) AddSpinFaces(this Button button, int price)
    {
        var below = Place.Bottom(0, 62, button.Rect.Size.X - 60, 56);
        button.Rect.AddText(Texts.Get("slots.spin"), Place.Top(0, -58, button.Rect.Size.X - 60, 86), TextStyle.Title);
        return (
            button.Rect.AddAmount(Art.Coin, $"{price}", below, TextStyle.Heading with { Size = 48 }, "Price"),
            button.Rect.AddText(
                Texts.Get("slots.free"), below, TextStyle.Heading.In(Theme.Money) with { Size = 48 }, "Free").Rect);
    }
}
