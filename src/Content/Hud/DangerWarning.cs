/*
 * Builds a full-screen overlay with a glow, a warning sign and an alarm, and hands its DangerPanel
 * to a Danger on the HUD. One animator drives the look: triggers named by DangerPanel's keys
 * choose a slow throb, a quick flicker or a fade to nothing. Entering the slow throb also starts
 * the alarm.
 */
namespace LastLift.Content;

/// <summary>The red glow round the screen, and the sign, that tell of a survivor in danger.</summary>
public static class DangerWarning
{
    /// <summary>
    /// The card's name and the poses' target must be the same, or the throb would not scale the
    /// sign.
    /// </summary>
    private const string Sign = "Sign";

    private static readonly Picture Vignette = Painter.Icon().Fill(Brush.Computed(GlowAt)).ToPicture();

    private static readonly AnimatorGraph Graph = new AnimatorGraph()
        .Add(new AnimatorState(DangerPanel.ShowKey, Throb(seconds: 0.7f, lowest: 0.7f)) { Fade = 0.1f, Entered = Wail })
        .Add(new AnimatorState(DangerPanel.FlickKey, Throb(seconds: 0.33f, lowest: 0.2f)))
        .OnTrigger(DangerPanel.ShowKey, to: DangerPanel.ShowKey)
        .OnTrigger(DangerPanel.FlickKey, to: DangerPanel.FlickKey)
        .Plays(DangerPanel.HideKey, new Clip("Hide").Key(0, Look(alpha: 0, scale: 0.8f)), fade: 0.25f);

    public static Danger AddTo(UiRect hud)
    {
        var panel = hud.Child("Danger", Place.Fill);
        panel.Add(new UiGroup { Alpha = 0 });
        panel.Add(new Speaker { Clip = Sounds.DangerAlarm });
        // Unscaled time keeps the warning throbbing at its own pace when the game's time is
        // slowed.
        panel.Add(new Animator { Graph = Graph, Unscaled = true });
        panel.AddImage("Glow", Vignette, Place.Fill).KeepAspect = false;

        var sign = panel.AddCard(Sign, Place.Top(0, -430, 600, 116), Theme.Danger);
        sign.AddAmount(
            Icons.Warning, Texts.Get("hud.danger"), Place.Inset(24, 14, 24, 22), TextStyle.Title with { Size = 62 });
        return hud.Add(new Danger { Panel = panel.Add(new DangerPanel()) });
    }

    /// <summary>
    /// The distance is the fourth root of x^4 + y^4, measured from (50, 50). An offset of (50, 0)
    /// gives 50, a share of 16/22 before smoothing, while a corner at (50, 50) gives about 59, past
    /// the outer bound of 56.
    /// </summary>
    private static Color GlowAt(Vector2 point)
    {
        // A distance whose rings are rounded squares, so that the glow hugs the screen's edges.
        var offset = point - new Vector2(50);
        var fromMiddle = MathF.Sqrt((offset * offset).Length());
        return Theme.Danger.WithAlpha(0.75f * Scalar.Smooth(Scalar.ShareOf(34, 56, fromMiddle)));
    }

    /// <summary>
    /// Showing the warning again while the alarm still sounds lets it run on instead of restarting
    /// it.
    /// </summary>
    private static void Wail(Animator animator)
    {
        if (animator.Node.Require<Speaker>() is { IsPlaying: false } alarm)
            alarm.Play();
    }

    /// <summary>
    /// The first and last keys are equal, so the loop has no jump; at 0.7 seconds the dimmest
    /// moment comes at 0.35.
    /// </summary>
    private static Clip Throb(float seconds, float lowest) => new Clip("Throb", loops: true)
        .Key(0, Look(alpha: 1, scale: 1.06f))
        .Key(seconds / 2, Look(lowest, scale: 1), Ease.InOutSine)
        .Key(seconds, Look(alpha: 1, scale: 1.06f), Ease.InOutSine);

    private static Pose Look(float alpha, float scale) =>
        new Pose().Set(Pose.Self, UiChannels.Alpha, alpha).Scaled(Sign, scale);
}
