namespace LastLift.Content;

/// <summary>What covers the screen at launch and while a scene loads.</summary>
public static class LoadingPanel
{
    public static UiRect Build()
    {
        var panel = UiLayer.Create("Loading", UiOrder.Loading);
        panel.AddBackdrop();
        panel.AddText(Texts.Get("boot.title"), Place.Top(0, -420, 980, 220), TextStyle.Hero with { Size = 170 });
        panel.AddText(Texts.Get("boot.loading"), Place.Bottom(0, 300, 800, 80), TextStyle.Heading);
        return panel;
    }
}
