namespace LastLift.Content;

/// <summary>How a level is won. Most endings begin at the route's last point but one.</summary>
public sealed record EndingPlan
{
    public EndingKind Kind { get; init; }

    /// <summary>
    /// The id of the spawn point whose first zombie is the boss of a <see cref="EndingKind.Boss"/> ending, or the one
    /// that the seat turns to in a <see cref="EndingKind.Finisher"/>.
    /// </summary>
    public string? Boss { get; init; }

    /// <summary>What ends a <see cref="EndingKind.Finisher"/> ending.</summary>
    public Cue? On { get; init; }

    /// <summary>Where the rocket of an air strike comes down; by default, behind the survivors.</summary>
    public Vector3? StrikeAt { get; init; }

    /// <summary>Where the closing shot is taken from; by default, over the survivors' shoulders.</summary>
    public Vector3? Camera { get; init; }

    /// <summary>Where the helicopter's skids are; by default, just beyond the route's last point.</summary>
    public Vector3? Helicopter { get; init; }

    /// <summary>
    /// Which way the helicopter leaves: 0 nose first, 1 banking away, 2 straight up. Each has its own shot.
    /// </summary>
    public int Departure { get; init; }
}
