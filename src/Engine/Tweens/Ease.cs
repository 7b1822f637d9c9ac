/*
 * Turns a tween's share of time into the share of the way it covers. The ends are pinned to 0 and
 * 1, but the back curves leave that range in between.
 */
namespace LastLift.Engine;

/// <summary>How a tween spends its time.</summary>
public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    OutCubic,
    OutQuint,
    InSine,
    OutSine,
    InOutSine,
    InBack,
    OutBack,
    OutCirc,
    OutBounce,
}

/// <summary>The curve behind each <see cref="Ease"/>.</summary>
public static class Easing
{
    /// <summary>
    /// Keeps InBack below 0 until t is about 0.63: at 0.5 it gives 0.25 * (1.35079 - 1.70158),
    /// about -0.088. OutBack mirrors this above 1.
    /// </summary>
    private const float Overshoot = 1.70158f;

    /// <summary>The share of the way that is covered after a share of the time.</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.Linear => t,
        Ease.InQuad => t * t,
        Ease.OutQuad => 1 - (1 - t) * (1 - t),
        Ease.OutCubic => 1 - (1 - t) * (1 - t) * (1 - t),
        Ease.OutQuint => 1 - MathF.Pow(1 - t, 5),
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.OutSine => MathF.Sin(t * MathF.PI / 2),
        Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutBack => 1 - Ease.InBack.At(1 - t),
        Ease.OutCirc => MathF.Sqrt(t * (2 - t)),
        Ease.OutBounce => Bounce(t * 2.75f),
        _ => throw new ArgumentOutOfRangeException(nameof(ease)),
    };

    private static float Bounce(float t)
    {
        // Neighbouring arcs must meet at 1, or the value jumps: at t = 2, 0.5 * 0.5 + 0.75 and
        // 0.25 * 0.25 + 0.9375 both give 1.
        var (peak, height) = t switch
        {
            < 1 => (0, 0),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        return (t - peak) * (t - peak) + height;
    }
}
