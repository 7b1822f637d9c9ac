namespace LastLift.Content;

/// <summary>
/// Small animations that bring a rectangle to life. They run in real time, and each returns the rectangle.
/// </summary>
public static class Motions
{
    private static readonly Clip Pulse = new Clip("Pulse", loops: true)
        .Key(0, Scaled(1)).Key(0.55f, Scaled(1.08f), Ease.InOutSine).Key(1.1f, Scaled(1), Ease.InOutSine);

    private static readonly Clip Spin =
        new Clip("Spin", loops: true).Key(0, Turned(0)).Key(18, Turned(-360), Ease.Linear);

    private static readonly Clip Sway = new Clip("Sway", loops: true)
        .Key(0, Turned(-4)).Key(1.3f, Turned(4), Ease.InOutSine).Key(2.6f, Turned(-4), Ease.InOutSine);

    private static readonly Clip Wiggle = Shaking(new Clip("Wiggle", loops: true), degrees: 9).Lasting(2.8f);

    private static readonly Clip PopIn = new Clip("PopIn").Key(0, Scaled(0.3f)).Key(0.3f, Scaled(1), Ease.OutBack);

    private static readonly Clip Tap = new Clip("Tap", loops: true)
        .Key(0, Touch(lift: 1, ripple: 0, alpha: 0))
        .Key(0.35f, Touch(lift: 0, ripple: 0.2f, alpha: 0), Ease.InQuad)
        .Key(0.4f, Touch(lift: 0, ripple: 0.3f, alpha: 1), Ease.Linear)
        .Key(1, Touch(lift: 1, ripple: 1.2f, alpha: 0), Ease.OutQuad);

    /// <summary>Shakes a rectangle and flashes its image or text red.</summary>
    public static readonly Clip Refusing = Shaking(new Clip("Refuse"), degrees: 6)
        .Key(0, Tinted(Color.White)).Key(0.08f, Tinted(Theme.Danger)).Key(0.6f, Tinted(Color.White), Ease.InQuad);

    private static readonly AnimatorGraph Refusal = new AnimatorGraph().Plays("React", Refusing);

    private static readonly AnimatorGraph AdSign = new AnimatorGraph(new AnimatorState("OnOffer", Wiggle))
        .Plays("Default", new Clip("Still").Key(0, Turned(0)), fade: 0.1f);

    extension(UiRect rect)
    {
        /// <summary>Breathes, to ask for a click.</summary>
        public UiRect Pulsing() => rect.Playing(Pulse);

        public UiRect Spinning() => rect.Playing(Spin);

        public UiRect Swaying() => rect.Playing(Sway);

        /// <summary>Shakes briefly every few seconds.</summary>
        public UiRect Wiggling() => rect.Playing(Wiggle);

        /// <summary>Springs up each time it is switched on.</summary>
        public UiRect PoppingIn() => rect.Playing(PopIn);

        public UiRect Playing(Clip clip)
        {
            rect.Add(new ClipPlayer { AutoPlay = clip, Unscaled = true });
            return rect;
        }

        /// <summary>An animator whose trigger "React" shakes the rectangle and flashes its image or text red.</summary>
        public Animator AddRefusal() => rect.Add(new Animator { Graph = Refusal, Unscaled = true });

        /// <summary>The sign of an advertisement, which shakes now and then until its offer has been taken.</summary>
        public AdsUIIcon AddAdSign(Place place)
        {
            var sign = rect.AddImage("Ad", Art.Ad, place).Rect;
            sign.Add(new Animator { Graph = AdSign, Unscaled = true });
            return sign.Add(new AdsUIIcon());
        }

        internal UiRect Tapping() => rect.Playing(Tap);
    }

    private static Pose Scaled(float scale) => new Pose().Scaled(Pose.Self, scale);

    private static Pose Turned(float degrees) => new Pose().Turned(Pose.Self, z: degrees);

    private static Pose Tinted(Color color) => new Pose().Set(Pose.Self, UiChannels.Tint, color);

    private static Clip Shaking(Clip clip, float degrees)
    {
        float[] swings = [0, 1, -1, 0.7f, -0.4f, 0];
        for (var i = 0; i < swings.Length; i++)
            clip.Key(i * 0.08f, Turned(swings[i] * degrees), Ease.InOutSine);
        return clip;
    }

    private static Pose Touch(float lift, float ripple, float alpha) => new Pose()
        .At("Finger", new Vector3(24, -30, 0) * lift)
        .Turned("Finger", z: 24)
        .Scaled("Finger", 0.9f + 0.15f * lift)
        .Scaled("Ripple", ripple)
        .Set("Ripple", UiChannels.Tint, Color.White.WithAlpha(alpha));
}
