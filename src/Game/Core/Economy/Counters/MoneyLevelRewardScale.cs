/*
 * Turns each number that the counter steps through into a scale for the node, and answers the
 * counter's end with a timed sequence in real seconds. After the squeeze, at 0.3 seconds, the
 * scene event runs; OnUnscaled follows at 0.5 and the sound at 0.6. Both reactions are hooked up
 * on creation.
 */
namespace LastLift.Core;

/// <summary>Swells its node with a counter's number, and bounces it when the count is over.</summary>
public sealed class MoneyLevelRewardScale : Behaviour
{
    private const float BounceSeconds = 0.3f;
    private const float SqueezedScale = 0.1f;

    public required SmoothlyCounter Counter { get; init; }
    public float MinScale { get; init; } = 0.75f;
    public float MaxScale { get; init; } = 1.4f;
    public int MaxValue { get; init; } = 1000;
    public Action? OnUnscaled { get; set; }
    public required DelaySceneEvent DelaySceneEvent { get; init; }
    public required Speaker AudioSource { get; init; }

    /// <summary>
    /// With the defaults, a value of 500 is half of MaxValue and gives 0.75 + 0.5 * 0.65 = 1.075.
    /// </summary>
    public void Scale(int value) => Node.LocalScale = Flat(Scalar.Mix(MinScale, MaxScale, (float)value / MaxValue));

    public void Unscale() => _ = Bounce();

    protected override void OnCreated()
    {
        Counter.Calculating += Scale;
        Counter.EndCalculate += Unscale;
    }

    private async Job Bounce()
    {
        Node.ScaleTo(Flat(SqueezedScale), BounceSeconds);
        await Delay(Wait.RealSeconds(BounceSeconds));
        Node.ScaleTo(Flat(MinScale - Node.LocalScale.X), BounceSeconds);
        DelaySceneEvent.RunEvent();
        await Delay(Wait.RealSeconds(0.2f));
        OnUnscaled?.Invoke();
        await Delay(Wait.RealSeconds(0.1f));
        AudioSource.Play();
    }

    private static Vector3 Flat(float scale) => new(scale, scale, 1);
}
