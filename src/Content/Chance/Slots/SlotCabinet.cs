/*
 * Builds the slot machine's nodes once, in its constructor, and exposes the parts that the page,
 * presenter and controller drive later. Two bodies fill the same space, with the tenfold one
 * hidden at first. AddReel joins a Slot, which holds the position, with a ReelStrip, which gets
 * the pictures, and both are built from one strip order. The display swaps between the rule text
 * and the amount won through the Display graph.
 */
namespace LastLift.Content;

/// <summary>The slot machine itself: its two bodies, the three reels, and the display of money won.</summary>
internal sealed class SlotCabinet
{
    private const float Width = 960;
    private const float Height = 860;
    private const float ReelWidth = 256;
    private const float ReelHeight = 450;
    private const float SymbolSize = 196;
    private const int BulbsInARow = 11;
    private const string WinName = "Win";

    /// <summary>
    /// The two sets of bulbs trade brightness every 0.45 seconds. The last key repeats the first,
    /// so the loop restarts without a jump.
    /// </summary>
    private static readonly Clip Blink = new Clip("Blink", loops: true)
        .Key(0, Lit("Even", "Odd")).Key(0.45f, Lit("Odd", "Even")).Key(0.9f, Lit("Even", "Odd"));

    /// <summary>
    /// The amount swells to 1.15 by 0.35 seconds, settles to 1 by 2.2 and is gone at 2.4, when the
    /// rule is back at full size.
    /// </summary>
    private static readonly AnimatorGraph Display = new AnimatorGraph()
        .Plays("Money", new Clip("Money")
            .Key(0, Shown(0)).Key(0.35f, Shown(1.15f), Ease.OutBack)
            .Key(2.2f, Shown(1)).Key(2.4f, Shown(0), Ease.InQuad))
        .Plays("Popup", null);

    public SlotCabinet(UiRect page, Place place)
    {
        Root = page.Child("Cabinet", place with { Size = new Vector2(Width, Height) });
        PlainBody = AddBody("Plain", Theme.Danger, Texts.Get("slots.title"), Theme.Reward);
        TenfoldBody = AddBody("Tenfold", Theme.Reward, Texts.Get("slots.titleX10"), Theme.Special).Hidden();
        AddBulbs();

        var window = Root.AddPanel("Window", Place.Top(0, -395, 3 * ReelWidth + 84, ReelHeight + 56), Theme.Deep);
        Reels = [.. Enumerable.Range(0, 3).Select(index => AddReel(window, index))];
        window.AddImage("LeftMark", Icons.Play, Place.Left(4, 4, 64, 64), Theme.Money);
        window.AddImage("RightMark", Icons.Play, Place.Right(-4, 4, 64, 64), Theme.Money).Node.LocalAngles =
            new Vector3(0, 0, 180);

        var display = Root.AddWell("Display", Place.Bottom(0, 140, 620, 110));
        display.AddText(
            Texts.Get("slots.rule"), Place.Inset(20, 0, 20, 0), TextStyle.Body.In(Theme.Lit(Theme.Money)), "Rule");
        MoneyText = display.AddAmount(Art.Coin, "", Place.Fill, TextStyle.Hero with { Size = 92 }, WinName);
        // Starts the amount at no size, which matches the first and last keys of the Money clip,
        // so the rule alone shows before the first win.
        MoneyText.Node.Parent!.LocalScale = Vector3.Zero;
        Animator = display.Add(new Animator { Graph = Display });
    }

    public UiRect Root { get; }
    public UiRect PlainBody { get; }
    public UiRect TenfoldBody { get; }
    public Slot[] Reels { get; }
    public Label MoneyText { get; }
    public Animator Animator { get; }

    private static Pose Lit(string on, string off) =>
        new Pose().Set(on, UiChannels.Alpha, 1).Set(off, UiChannels.Alpha, 0.35f);

    /// <summary>
    /// One number drives both texts: at each key either the amount or the rule is at 0, so they are
    /// never both at rest in the same spot.
    /// </summary>
    private static Pose Shown(float scale) => new Pose().Scaled(WinName, scale).Scaled("Rule", scale > 0 ? 0 : 1);

    private static Slot AddReel(UiRect window, int index)
    {
        // Centres fall at -270, 0 and 270 for indexes 0 to 2, so Reels runs from left to right.
        var place = Place.Centre((index - 1) * (ReelWidth + 14), 4, ReelWidth, ReelHeight);
        var drum = window.AddImage($"Reel{index + 1}", null, place, Palette.Cream).Rect;
        drum.Add(new UiMask());
        // Five cells of 196 make 980 units against a drum of 450, so the mask has cells beyond its
        // edges to hide. Their height must stay equal to the CellHeight given to the ReelStrip.
        Image[] cells =
        [
            .. Enumerable.Range(0, 5).Select(
                _ => drum.AddImage("Symbol", null, Place.Sized(SymbolSize + 36, SymbolSize))),
        ];
        Shade(drum, Place.Top(0, -70, ReelWidth, 140), top: 0.65f, bottom: 0);
        Shade(drum, Place.Bottom(0, 70, ReelWidth, 140), top: 0, bottom: 0.65f);

        // Each reel has the symbols in an order of its own, so that a row of three shows only on the pay line.
        var symbols = SlotTables.Symbols;
        // The seed mixes reel and symbol, such as 203 for symbol 3 on reel 2, so it differs
        // between reels while symbol values stay below 100. Each symbol stands once in a strip.
        RowType[] strip = [.. symbols.OrderBy(symbol => new Dice(index * 100 + (int)symbol).Value)];
        // A position is a fraction of the strip: with 8 symbols the third lies at 2 / 8 = 0.25.
        // The cast to float matters, since whole-number division would give 0. Offset uses the
        // same fraction for MaxMoney, so the reels begin on one symbol despite their different
        // orders.
        var reel = drum.Add(new Slot
        {
            TextureOffsets =
                [.. strip.Select((symbol, at) => new Slot.MaterialOffset(symbol, (float)at / strip.Length))],
            Clips = new Slot.SpinClips(Sounds.ReelSpin, Sounds.ReelStop),
            Audio = drum.Add(new Speaker()),
            Offset = (float)Array.IndexOf(strip, RowType.MaxMoney) / strip.Length,
        });
        // Symbols must keep the order used for TextureOffsets, or the picture shown would not be
        // the symbol the Slot stops on.
        drum.Add(new ReelStrip
        {
            Reel = reel,
            Symbols = [.. strip.Select(SlotTables.PictureOf)],
            Cells = cells,
            CellHeight = SymbolSize,
        });
        return reel;
    }

    private static void Shade(UiRect drum, Place place, float top, float bottom) =>
        drum.AddImage("Shade", null, place).Rect
            .Add(new Gradient { First = Theme.Ink.WithAlpha(top), Second = Theme.Ink.WithAlpha(bottom) });

    private UiRect AddBody(string name, Color color, string title, Color ribbon)
    {
        var body = Root.Child(name, Place.Fill);
        body.AddRays(Place.Sized(1700, 1700), Theme.Lit(color).WithAlpha(0.22f));
        body.AddPanel("Body", Place.Fill, color);
        body.AddRibbon(title, Place.Top(0, 0, 800, 150), ribbon);
        return body;
    }

    private void AddBulbs()
    {
        var bulbs = Root.Child("Bulbs", Place.Fill);
        UiRect[] sets = [bulbs.Child("Even", Place.Fill), bulbs.Child("Odd", Place.Fill)];
        for (var i = 0; i < BulbsInARow; i++)
        {
            // Whole-number division makes the middle index 5, so x runs from -400 to 400. The even
            // set gets 6 bulbs in each row and the odd set 5.
            var x = (i - BulbsInARow / 2) * 80;
            sets[i % 2].AddImage("Bulb", Shines.Bead, Place.Top(x, -108, 34, 34), Theme.Lit(Theme.Money));
            sets[i % 2].AddImage("Bulb", Shines.Bead, Place.Bottom(x, 52, 34, 34), Theme.Lit(Theme.Money));
        }

        Array.ForEach(sets, set => set.Add(new UiGroup()));
        bulbs.Playing(Blink);
    }
}
