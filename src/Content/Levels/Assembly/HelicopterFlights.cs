/*
 * Builds the clips and animator graphs that move the helicopter. Hovering gives the graph that
 * bobs it in place, after an arrival if asked, and Leaving gives the one that flies it off.
 * RescueHelicopter puts them on two nested nodes, the leaving one inside, so a departure adds to
 * the hover's pose instead of replacing it. Negative x leads away from the roof.
 */
namespace LastLift.Content;

/// <summary>How the rescue helicopter arrives, hovers and leaves. It faces +z, with the roof on its right.</summary>
internal static class HelicopterFlights
{
    /// <summary>The animator's number that picks one of the <see cref="Departures"/>.</summary>
    public const string Variant = "WinAnimationInt";

    /// <summary>Raised once the helicopter is out of anybody's reach.</summary>
    public const string Gone = "HelicopterFly";

    /// <summary>
    /// Ends at zero after five seconds, exactly where Bobbing begins, so the change of state shows
    /// no jump.
    /// </summary>
    private static readonly Clip Arrival = new Clip("Arrive")
        .Key(0, At(-14, 16, -70, pitch: 12, yaw: 14, roll: -8))
        .Key(2, At(-6, 8, -30, pitch: 4, yaw: 12, roll: -6))
        .Key(3.6f, At(-1, 2, -4, pitch: -10, yaw: 3))
        .Key(5, At(0, 0, 0));

    private static readonly Clip Bobbing = new Clip("Hover", loops: true)
        .Key(0, At(0, 0, 0))
        .Key(1, At(0, 0.3f, 0.1f, pitch: 0.8f, roll: 1))
        .Key(2.6f, At(0, -0.2f, -0.1f, pitch: -0.6f, roll: -1))
        .Key(3.6f, At(0, 0, 0));

    /// <summary>
    /// Indexed by Variant, whose value must therefore be 0, 1 or 2.
    /// </summary>
    public static IReadOnlyList<Clip> Departures { get; } =
    [
        Departure(
            lifted: At(-2, 4, 4, pitch: 10),
            away: At(-14, 14, 32, pitch: 16, yaw: -30, roll: 12),
            far: At(-200, 130, 200, pitch: 12, yaw: -45)),
        Departure(
            lifted: At(-4, 3, 1, yaw: -15, roll: 14),
            away: At(-28, 14, 10, pitch: 14, yaw: -70, roll: 16),
            far: At(-270, 130, 20, pitch: 12, yaw: -90)),
        Departure(
            lifted: At(-1, 6, 0, yaw: -8),
            away: At(-6, 24, 3, pitch: 6, yaw: -50),
            far: At(-170, 170, 20, pitch: 14, yaw: -90)),
    ];

    public static AnimatorGraph Leaving { get; } =
        new AnimatorGraph(new AnimatorState("Leave", animator => Departures[animator.GetInt(Variant)]))
            .OnTrigger("playAltFlying", "Leave");

    public static AnimatorGraph Hovering(bool arrives)
    {
        // Arrive names its successor, so both states must be in the one graph.
        var hover = new AnimatorState("Hover", Bobbing);
        var arrive = new AnimatorState("Arrive", Arrival) { Next = hover.Name };
        return arrives ? new AnimatorGraph(arrive).Add(hover) : new AnimatorGraph(hover);
    }

    /// <summary>
    /// Every departure starts from zero, the pose it has while waiting, and raises Gone at the
    /// lifted pose, long before the flight ends at 16 seconds.
    /// </summary>
    private static Clip Departure(Pose lifted, Pose away, Pose far) => new Clip("Leave")
        .Key(0, At(0, 0, 0))
        .Key(1.2f, lifted)
        .Event(1.2f, Gone)
        .Key(3.2f, away)
        .Key(16, far);

    private static Pose At(float x, float y, float z, float pitch = 0, float yaw = 0, float roll = 0) =>
        new Pose().At(Pose.Self, new Vector3(x, y, z)).Turned(Pose.Self, pitch, yaw, roll);
}
