namespace LastLift.Engine;

/// <summary>Shows a value from 0 to a limit as the filled share of an image.</summary>
public sealed class Slider : UiComponent
{
    public required Image Fill { get; init; }

    public float Max { get; set; } = 1;

    /// <summary>Never below 0 or above the limit.</summary>
    public float Value
    {
        get => Math.Clamp(field, 0, MathF.Max(0, Max));
        set;
    }

    public float Share => Scalar.ShareOf(0, Max, Value);

    protected override void OnEnabled() => Fill.ShownShare = Share;

    protected override void OnAfterFrame() => Fill.ShownShare = Share;
}
