namespace LastLift.Content;

/// <summary>
/// A point of the survivors' way. Its id, or else "p" and its index, is raised when the first one reaches it.
/// </summary>
public sealed record RoutePoint
{
    public required Vector3 At { get; init; }
    public string? Id { get; init; }

    /// <summary>The view that the seat has reached when the survivors get here.</summary>
    public CameraView? View { get; init; }

    /// <summary>The survivors wait here until this cue, then sprint for a moment.</summary>
    public Cue? HoldUntil { get; init; }

    /// <summary>While they wait, they turn to the player; they then go on at their usual pace.</summary>
    public bool FacePlayer { get; init; }

    /// <summary>The level is lost when the armoured boss gets here.</summary>
    public bool BossGoal { get; init; }
}
