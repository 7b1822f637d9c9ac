namespace LastLift.Engine;

/// <summary>Shows a value between two limits as the filled share of an image.</summary>
public sealed class Slider : UiComponent
{
    public required Image Fill { get; init; }

    public float Min { get; set; }
    public float Max { get; set; } = 1;

    /// <summary>Never outside the limits.</summary>
    public float Value
    {
        get => Math.Clamp(field, Min, MathF.Max(Min, Max));
        set;
    }

    public float Share => Scalar.ShareOf(Min, Max, Value);

    protected override void OnEnabled() => Fill.ShownShare = Share;

    protected override void OnAfterFrame() => Fill.ShownShare = Share;
}
