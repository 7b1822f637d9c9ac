/*
 * Builds the panel once, for the level system to hold through the run. Parts are added from back
 * to front: dusk and city, the helicopter, the roof before it, then texts and the bar. Two looping
 * clips move the helicopter and the bar's runner by their offsets, so the bar shows that work goes
 * on, not how much is done.
 */
namespace LastLift.Content;

/// <summary>
/// What covers the screen at launch and while a scene loads: the title over a rescue at dusk, and a tip.
/// </summary>
public static class LoadingPanel
{
    private const float BarWidth = 620;
    private const float RunnerWidth = 180;

    /// <summary>
    /// Ends on the pose it starts with, so the loop has no jump; Sweep does the same.
    /// </summary>
    private static readonly Clip Hover = new Clip("Hover", loops: true)
        .Key(0, Flying(0, -2)).Key(1.1f, Flying(26, 2), Ease.InOutSine).Key(2.2f, Flying(0, -2), Ease.InOutSine);

    private static readonly Clip Sweep = new Clip("Sweep", loops: true)
        .Key(0, AlongBar(-1)).Key(0.8f, AlongBar(1), Ease.InOutSine).Key(1.6f, AlongBar(-1), Ease.InOutSine);

    public static UiRect Build()
    {
        var panel = UiLayer.Create("Loading", UiOrder.Loading);
        AddDusk(panel);
        var helicopter = StoreCatalogues.EntryOf(ShopContentTypeInformation.Of(HelicopterType.Police)).Sprite;
        // Flight holds the place, and the clip moves only the image inside it.
        panel.Child("Flight", Place.Centre(90, 110, 760, 570))
            .AddImage("Helicopter", helicopter, Place.Fill).Rect.Playing(Hover);
        // The same place as the city in AddDusk, so that the two sheets line up. Change both
        // together.
        panel.AddImage("Roof", DuskArt.Rooftop, Place.Bottom(0, DuskArt.Size.Y / 2, DuskArt.Size.X, DuskArt.Size.Y));

        panel.AddText(
            Texts.Get("boot.title"), Place.Top(0, -270, 1000, 230), TextStyle.Hero with { Size = 184 }, "Title");
        panel.AddText(Texts.Get("boot.tagline"), Place.Top(0, -425, 960, 70), TextStyle.Heading with { Size = 50 });
        AddProgress(panel);
        return panel;
    }

    private static Pose Flying(float lift, float tilt) =>
        new Pose().Set(Pose.Self, UiChannels.Offset, new Vector3(0, lift, 0)).Turned(Pose.Self, z: tilt);

    /// <summary>
    /// A side of -1 or 1 is an end of the track. The travel is (620 - 180 - 12) / 2 = 214 from the
    /// middle, which puts the runner's edge at 304 of the track's 310 and leaves a gap of 6.
    /// </summary>
    private static Pose AlongBar(float side) =>
        new Pose().Set(Pose.Self, UiChannels.Offset, new Vector3(side * (BarWidth - RunnerWidth - 12) / 2, 0, 0));

    private static void AddDusk(UiRect panel)
    {
        // The picture is a thin strip, so it has to give up its aspect to fill the screen. It also
        // takes the presses, which keeps them from what lies under the panel.
        var sky = panel.AddImage("Sky", DuskArt.Sky, Place.Fill);
        (sky.KeepAspect, sky.BlocksPointer) = (false, true);
        panel.AddRays(Place.Centre(60, -40, 1900, 1900), DuskArt.Sunlight.WithAlpha(0.3f));
        panel.AddImage("Halo", Shines.Glow, Place.Centre(60, -40, 1300, 1300), DuskArt.Sunlight.WithAlpha(0.7f));
        panel.AddImage("Sun", Shines.Disc, Place.Centre(60, -40, 640, 640), DuskArt.Sunlight);
        panel.AddImage("City", DuskArt.City, Place.Bottom(0, DuskArt.Size.Y / 2, DuskArt.Size.X, DuskArt.Size.Y));
    }

    private static void AddProgress(UiRect panel)
    {
        var tip = panel.AddText("", Place.Bottom(0, 270, 940, 110), TextStyle.Note with { Size = 42 }, "Tip");
        // Drawn on enabling, not while building, so each showing of the panel brings the next tip.
        panel.Add(new OnEnableSceneEvent { OnEnableEvent = () => tip.Text = Tip.Next().Text });

        var track = panel.AddImage("Track", Frames.Track, Place.Bottom(0, 150, BarWidth, 44)).Rect;
        track.AddImage("Runner", Frames.BarFill, Place.Sized(RunnerWidth, 32), Theme.Reward).Rect.Playing(Sweep);
        // Both languages are handed over, not one text fixed now, because the panel is built only
        // once.
        var word = Texts.Both("boot.loading");
        panel.AddText("", Place.Bottom(0, 88, 600, 50), TextStyle.Small.In(Theme.Frost)).Node
            .Add(new LocalizationText { En = word.En, Ru = word.Ru });
    }
}
