namespace LastLift.Engine;

/// <summary>
/// A render of a model on a clear ground, framed to fit. Only a window ever builds the model, and never puts it on
/// the stage: its components do not run, and its builder must not draw from <see cref="Rng"/>.
/// </summary>
public sealed class Portrait(int width, int height, Func<Node> build) : Picture(width, height)
{
    /// <summary>Degrees that the model is turned by: at 0 its back is seen, at 90 it faces right, at 180 us.</summary>
    public float Yaw { get; init; } = 125;

    /// <summary>Degrees from which it is looked down on.</summary>
    public float Pitch { get; init; } = 15;

    /// <summary>Degrees by which its right end is lifted in the picture.</summary>
    public float Tilt { get; init; }

    public Node Build() => build();
}
