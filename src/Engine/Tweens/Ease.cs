namespace LastLift.Engine;

/// <summary>How a tween spends its time.</summary>
public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    OutQuint,
    InQuart,
    OutQuart,
    InOutQuart,
    InSine,
    OutSine,
    InOutSine,
    InBack,
    OutBack,
    InOutBack,
    OutCirc,
    OutElastic,
    OutBounce,
}

public static class Easing
{
    /// <summary>The share of the way that is covered after a share of the time.</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InBack => t * t * (2.70158f * t - 1.70158f),
        // Each of these follows its "in" form in the enumeration.
        Ease.OutQuad or Ease.OutCubic or Ease.OutQuart or Ease.OutSine or Ease.OutBack => 1 - (ease - 1).At(1 - t),
        Ease.InOutQuad or Ease.InOutCubic or Ease.InOutQuart or Ease.InOutSine or Ease.InOutBack =>
            t < 0.5f ? (ease - 2).At(2 * t) / 2 : 1 - (ease - 2).At(2 - 2 * t) / 2,
        Ease.OutCirc => MathF.Sqrt(t * (2 - t)),
        Ease.OutElastic => 1 + MathF.Pow(2, -10 * t) * MathF.Sin((10 * t - 0.75f) * MathF.Tau / 3),
        Ease.OutBounce => Bounce(t * 2.75f),
        _ => t,
    };

    private static float Bounce(float t)
    {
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
