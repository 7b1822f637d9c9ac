namespace LastLift.Content;

/// <summary>
/// A way of walking or running. Its clip lasts one second and covers <see cref="Stride"/>, so played at
/// <see cref="RateFor"/> the planted foot stands still on the ground.
/// </summary>
public sealed record Gait(string Name)
{
    /// <summary>The ground covered by two steps.</summary>
    public required float Stride { get; init; }

    /// <summary>How far a foot travels under the body while it is planted; the legs allow about 1.8.</summary>
    public float Contact { get; init; } = 1.7f;

    public float Lift { get; init; } = 0.7f;
    public float Crouch { get; init; } = 0.25f;
    public float Bounce { get; init; } = 0.1f;
    public float Width { get; init; } = 0.02f;

    /// <summary>From 0 to 1: how much the right foot drags.</summary>
    public float Limp { get; init; }

    /// <summary>Adds the trunk, head and arms. The left foot lands at phase 0 and the right at 0.5.</summary>
    public required Func<Stance, float, Stance> Carriage { get; init; }

    public Clip Clip => field ??= Cycles.Loop(Name, seconds: 1, phase => Carriage(Legs(phase), phase))
        .Event(0, Footfall).Event(0.5f, Footfall);

    /// <summary>The event of a foot landing.</summary>
    public static string Footfall => "Footfall";

    private float Planted => Contact / Stride;

    public float RateFor(float speed, float size) => speed / (Stride * size);

    private Stance Legs(float phase) => new()
    {
        Shift = Vector3.Down * (Crouch + Bounce * Cycles.Swing(phase, times: 2, peak: Planted / 2)),
        LeftFoot = Step(phase, Lift),
        RightFoot = Step((phase + 0.5f) % 1, Lift * (1 - Limp)),
    };

    private Foot Step(float phase, float lift)
    {
        var landing = Contact * 0.42f;
        if (phase <= Planted)
            return new Foot(landing - Stride * phase, Up: 0, Width);

        // The heel kicks up behind, then the foot comes through and reaches a little past its landing.
        var swing = (phase - Planted) / (1 - Planted);
        var overshoot = -0.45f * lift * float.SinPi(2 * swing);
        var forward = landing - Contact * (1 - Scalar.Smooth(swing)) + overshoot;
        var arc = float.SinPi(MathF.Pow(swing, 0.75f));
        return new Foot(forward, lift * arc, Width, Point: 90 * arc * (0.8f - swing));
    }
}
