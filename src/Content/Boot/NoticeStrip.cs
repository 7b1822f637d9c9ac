namespace LastLift.Content;

/// <summary>A short message over everything else, which fades by itself and takes no presses.</summary>
public static class NoticeStrip
{
    private const float ShownSeconds = 7;
    private const float Height = 170;
    private const string LayerName = "Notices";

    public static void Show(StorageNotice notice)
    {
        var text = Texts.Get($"notices.{notice}");
        var column = Stage.Persistent.Find(LayerName) as UiRect ?? NewColumn();
        var strip = column.AddCard("Notice", Place.Sized(1000, Height), Theme.Danger);
        strip.AddImage("Icon", Icons.Warning, Place.Left(80, 4, 80, 80));
        strip.AddText(
            text, Place.Inset(left: 150, top: 16, right: 30, bottom: 24), TextStyle.Small.Left with { Size = 38 });
        strip.Add(new UiGroup()).FadeTo(0, 0.4f).After(ShownSeconds).Unscaled().WhenDone(strip.Destroy);

        // At once, not when the frame ends: at launch the first picture stays up while the sound device opens.
        column.Require<StackLayout>().Arrange();
    }

    private static UiRect NewColumn()
    {
        var column = UiLayer.Create(LayerName, UiOrder.Notice);
        column.Add(new StackLayout { Vertical = true, Spacing = 16, Padding = 16, Bias = 0 });
        Stage.Spawn(column, Stage.Persistent);
        return column;
    }
}
