/*
 * Builds three labels in the middle of a HUD panel: a start counter, a stage countdown and a stage
 * banner. AddLabel gives each its own animator and beep speaker, and the graph passed in decides
 * what can play. The start counter is paced by its animation: the end of a Tick clip raises
 * Ticked, whose handler asks the counter for its next tick, and the counter's Finished action sets
 * off the closing word.
 */
namespace LastLift.Content;

/// <summary>The big numbers and banners in the middle of the HUD. Each is unseen until its animation plays.</summary>
public static class Countdowns
{
    /// <summary>From starting the start counter's timer to its finish label.</summary>
    public const float StartSeconds = 3 * TickSeconds;

    /// <summary>
    /// Both the clip's length and its Ticked event use this value, so they change together;
    /// StartSeconds comes to 3 * 2/3 = 2 seconds.
    /// </summary>
    private const float TickSeconds = 2 / 3f;
    private const float RisePerTick = 0.06f;
    private const string Beep = "Beep";
    private const string Ticked = "Ticked";

    private static readonly Place Number = Place.Centre(0, 400, 960, 320);

    private static readonly Clip Tick = Stamped("Tick", TickSeconds).Event(0, Beep).Event(TickSeconds, Ticked);

    private static readonly AnimatorGraph StartGraph =
        new AnimatorGraph().Plays("Count", Tick).Plays("Go", Stamped("Go", 1));
    private static readonly AnimatorGraph StageCountGraph = new AnimatorGraph().Plays("StartCountDown", Tick);
    private static readonly AnimatorGraph StageGraph = new AnimatorGraph().Plays("NextStage", Stamped("Stage", 1.6f));

    public static StartCounter AddStartCounter(UiRect panel)
    {
        var (label, animator, beep) = AddLabel(panel, "StartCounter", Number, size: 250, StartGraph);
        var tuner = beep.Node.Add(new AudioSourceHelper());
        var go = panel.AddSpeaker(Sounds.CountdownGo);
        var counter = label.Node.Add(new StartCounter
        {
            Text = label,
            Animator = animator,
            StartDelay = 0,
            FinishLabel = Texts.Get("hud.go"),
            Finished = go.Play + (Action)(() => animator.Fire("Go")),
        });
        // The pitch goes up only once a tick has ended, so the first beep keeps its starting pitch
        // and later ones climb.
        animator.On(Ticked, () =>
        {
            tuner.AddPitch(RisePerTick);
            counter.NextTick();
        });
        return counter;
    }

    /// <summary>
    /// It shares the Tick clip and so beeps too, but no Ticked handler is attached here, so its
    /// pitch stays level.
    /// </summary>
    public static Label AddStageCountdown(UiRect panel) =>
        AddLabel(panel, "StageCountdown", Number, size: 220, StageCountGraph).Label;

    public static Label AddStageBanner(UiRect panel) =>
        AddLabel(panel, "Stage", Place.Centre(0, 590, 900, 150), size: 110, StageGraph).Label;

    private static (Label Label, Animator Animator, Speaker Beep) AddLabel(
        UiRect panel, string name, Place place, float size, AnimatorGraph graph)
    {
        var label = panel.AddText("", place, TextStyle.Hero with { Size = size }, name);
        label.Node.Add(new UiGroup { Alpha = 0 });
        var animator = label.Node.Add(new Animator { Graph = graph });
        var beep = label.Node.AddSpeaker(Sounds.CountdownTick);
        animator.On(Beep, beep.Play);
        return (label, animator, beep);
    }

    /// <summary>
    /// The second and third keys stay in order only if the clip lasts more than 0.32 seconds. A
    /// Tick has keys at 0, 0.16, about 0.51 and about 0.67.
    /// </summary>
    private static Clip Stamped(string name, float seconds) => new Clip(name)
        .Key(0, Look(scale: 1.9f, alpha: 0))
        .Key(0.16f, Look(scale: 1, alpha: 1), Ease.OutCubic)
        .Key(seconds - 0.16f, Look(scale: 0.94f, alpha: 1), Ease.Linear)
        .Key(seconds, Look(scale: 0.6f, alpha: 0), Ease.InQuad);

    private static Pose Look(float scale, float alpha) =>
        new Pose().Scaled(Pose.Self, scale).Set(Pose.Self, UiChannels.Alpha, alpha);
}
