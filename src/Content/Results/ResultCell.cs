/*
 * Builds one row of the results: a well with an icon, a caption, a coin and a money label that
 * starts at "0". The row begins transparent, and playing "Show" on its Animator slides it in and
 * fades it up. Numbers are only given a place here; the caller writes them into Money and into the
 * labels that AddCount and AddRate return.
 */
namespace LastLift.Content;

/// <summary>One row of the results: what was done, how often, what each is worth, and the money for it.</summary>
public sealed class ResultCell
{
    private static readonly AnimatorGraph Graph = new AnimatorGraph().Plays("Show", new Clip("Show")
        .Key(0, Slid(x: -120, alpha: 0))
        .Key(0.2f, Slid(x: 0, alpha: 1), Ease.OutCubic));

    /// <param name="name">Also the member of its text.</param>
    public ResultCell(UiRect panel, string name, Picture icon, float y)
    {
        var well = panel.AddWell(name, Place.Top(0, y, 860, 106));
        Root = well.Child("Cell", Place.Fill);
        // The clip moves and fades this node, which is a child of the well, so the well itself
        // neither slides nor fades.
        Root.Add(new UiGroup { Alpha = 0 });
        Animator = Root.Add(new Animator { Graph = Graph });
        Root.AddImage("Icon", icon, Place.Left(64, 4, 104, 104));
        Root.AddText(Texts.Get($"results.{name}"), Place.Left(262, 2, 260, 80), TextStyle.Body.Left, "Caption");
        Root.AddImage("Coin", Art.Coin, Place.Right(-50, 2, 64, 64));
        Money = Root.AddText("0", Place.Right(-152, 2, 124, 80), TextStyle.Heading.In(Theme.Money).Right, "Money");
        Sparkles = Root.AddSparkles(x: 380);
    }

    public UiRect Root { get; }
    public Animator Animator { get; }
    public Label Money { get; }
    public ParticleEmitter Sparkles { get; }

    public Label AddCount() =>
        Root.AddText("0", Place.Centre(40, 2, 170, 80), TextStyle.Heading with { Size = 50 }, "Count");

    /// <summary>
    /// The × shows with the row at once, but the returned label stays empty until the caller fills
    /// it.
    /// </summary>
    public Label AddRate()
    {
        var style = TextStyle.Small.In(Theme.Frost).Left;
        Root.AddText("×", Place.Centre(146, 2, 26, 60), style, "Times");
        return Root.AddText("", Place.Centre(190, 2, 62, 60), style, "Rate");
    }

    private static Pose Slid(float x, float alpha) =>
        new Pose().Set(Pose.Self, UiChannels.Offset, Vector3.Right * x).Set(Pose.Self, UiChannels.Alpha, alpha);
}
