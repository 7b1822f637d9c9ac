/*
 * Keeps one label on its own UI layer changing: a coroutine, started on enabling, takes the text
 * of Tip.Next and then waits. That call also moves the rotation on for whatever else uses it.
 */
namespace LastLift.Content;

/// <summary>A slim strip of changing tips along the top edge. It takes no presses.</summary>
public sealed class TipBanner : Behaviour
{
    private const float SecondsPerTip = 12;

    public required Label Label { get; init; }

    public static TipBanner Build()
    {
        var layer = UiLayer.Create("Banner", UiOrder.Banner);
        var strip = layer.AddImage("Strip", null, Place.Hanging(Theme.BannerHeight), Theme.Ink.WithAlpha(0.7f)).Rect;
        var style = TextStyle.Note with { Size = Label.SmallestSize };
        return layer.Add(new TipBanner { Label = strip.AddText("", Place.Inset(left: 12, right: 12), style) });
    }

    protected override void OnEnabled() => Run(ShowTips());

    private IEnumerator<Wait> ShowTips()
    {
        while (true)
        {
            Label.Text = Tip.Next().Text;
            // Waits in real time, because a rewarded TipCard holds game time while it counts down.
            yield return Wait.RealSeconds(SecondsPerTip);
        }
    }
}
