/*
 * Animates one word in the scene from a single call to init. That call settles the size, shifts
 * the node and turns it to the camera, then starts a rise together with a pop in scale, plus a
 * fade for count texts that have a view. With NeedDestroy set the node is only switched off after
 * DestroyTime, so the object survives for reuse, and a caller that wants it gone destroys it
 * itself, as BossFloatingText does.
 */
namespace LastLift.Presentation;

public enum EnumFloatTextType
{
    Count = 0,
    HeadShot = 1,
}

/// <summary>A word in the scene that pops up, rises and vanishes.</summary>
public sealed class FloatingText : Behaviour
{
    private const float OffsetFactor = 4.5f;
    private const float HeadShotRise = 10;
    private const float Overshoot = 1.5f;

    private float scale;

    public float DestroyTime { get; init; } = 2;
    public Vector3 RandomizeIntensivity { get; init; } = new(2, 0, 0);
    public Vector3 Offset { get; set; } = new(0, 9, 0);
    public float UpAdder { get; init; } = 5;
    public float AnimationDurationMultiplier { get; init; } = 1;

    /// <summary>Faded in and out when set.</summary>
    public FlatView? Text { get; init; }

    public bool NeedDestroy { get; init; } = true;

    /// <param name="scale">Exactly 1 keeps the present size.</param>
    /// <param name="offset">Zero keeps <see cref="Offset"/>.</param>
    public void init(float scale, EnumFloatTextType types, Vector3 offset)
    {
        if (offset != Vector3.Zero)
            Offset = offset;

        // Must be read before Pop, which sets the X scale to 0. If the present X scale is not
        // positive, 1 is used as given.
        this.scale = scale == 1 && Node.LocalScale.X > 0 ? Node.LocalScale.X : scale;
        if (NeedDestroy)
            Run(SwitchOff());

        // Multiplied component by component, so the default (2, 0, 0) moves the text by up to 2
        // units along X alone.
        var jitter = new Vector3(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f), Rng.Range(-1f, 1f)) * RandomizeIntensivity;
        // Adds to the present position, so a reused text must be placed anew before init or its
        // shifts pile up. The default offset lifts it by 9 * 4.5 = 40.5 units.
        Node.LocalPosition += Offset * OffsetFactor + jitter;
        if (Camera.Shown is { } camera)
            Node.Rotation = camera.Node.Rotation;

        if (types == EnumFloatTextType.Count)
            AnimateCount();
        else
            AnimateHeadShot();
    }

    private void AnimateCount()
    {
        Rise(UpAdder);
        Pop(AnimationDurationMultiplier);
        if (Text is not { } text)
            return;

        text.Color = Color.White.WithAlpha(0);
        // The fade lasts 1 second and the pop 0.8, both times the multiplier, so the text has
        // shrunk to nothing before it is fully transparent.
        Node.Sequence().Then(Fade(0, 1, 0.7f)).Then(Fade(1, 0, 0.3f));

        Tween Fade(float from, float to, float seconds) => Tween.Between(
            Node, from, to, seconds * AnimationDurationMultiplier, alpha => text.Color = Color.White.WithAlpha(alpha));
    }

    private void AnimateHeadShot()
    {
        Rise(HeadShotRise).Eased(Ease.OutQuint);
        Pop(stretch: 1);
    }

    /// <summary>
    /// Starts from the position already shifted by init, and ends 0.1 seconds early so that the
    /// move is over when the node goes. DestroyTime must therefore be above 0.1.
    /// </summary>
    private Tween Rise(float height) => Node.MoveTo(Node.Position + Vector3.Up * height, DestroyTime - 0.1f);

    private void Pop(float stretch)
    {
        // Starts with no width or height. At scale 5 it then grows to 7.5, settles at 5 and
        // shrinks to 0.
        Node.LocalScale = Vector3.UnitZ;
        Node.Sequence()
            .Then(Node.ScaleTo(new Vector3(Overshoot * scale, Overshoot * scale, 1), 0.2f * stretch))
            .Then(Node.ScaleTo(scale, 0.3f * stretch))
            .Then(Node.ScaleTo(0, 0.3f * stretch));
    }

    private IEnumerator<Wait> SwitchOff()
    {
        yield return Wait.Seconds(DestroyTime);
        Node.Active = false;
    }
}
