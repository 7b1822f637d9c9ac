namespace LastLift.Content;

/// <summary>A place that zombies come from, with its waves. It raises "id.started" and "id.dead".</summary>
public sealed record SpawnPlan
{
    /// <summary>The wall of a building, by the way it faces; north is +z and east is +x.</summary>
    public enum Side
    {
        South = 0,
        West = 90,
        North = 180,
        East = 270,
    }

    public string? Id { get; init; }

    /// <summary>On the floor; for climbers, on the roof's edge where they come over.</summary>
    public required Vector3 At { get; init; }

    /// <summary>Without a cue, the point starts when a survivor comes within <see cref="Reach"/>.</summary>
    public Cue? On { get; init; }

    public float Reach { get; init; } = 40;

    /// <summary>The wall that the zombies climb; without one they start on the floor.</summary>
    public Side? Climb { get; init; }

    /// <summary>The way the zombies face at first; for climbers, how far their building is turned.</summary>
    public float Yaw { get; init; }

    /// <summary>How wide the zombies are spread.</summary>
    public float Width { get; init; } = 10;

    /// <summary>How far below the edge climbers start.</summary>
    public float Depth { get; init; } = 12;

    /// <summary>Climbers start on foot this far from their wall, on a floor that lies <see cref="Depth"/> below.</summary>
    public float RunUp { get; init; }

    /// <summary>Without one, each kind runs at its own speed.</summary>
    public float Speed { get; init; }

    public float ClimbSpeed { get; init; } = 7;

    /// <summary>
    /// The route point that the zombies run to first; each point they pass sends them on to the next. Without one
    /// they make for the last. They turn on a survivor only when one comes within the survivors' reach.
    /// </summary>
    public string? Joins { get; init; }

    public required IReadOnlyList<WavePlan> Waves { get; init; }

    /// <summary>Turns +z the way the zombies first face: for climbers, into their wall.</summary>
    internal Quaternion Facing => Quaternion.FromAngles(0, Yaw + (int)(Climb ?? 0), 0);

    internal bool StartsOnWall => Climb is not null && RunUp == 0;

    /// <summary>Points across the whole width on which the zombies appear.</summary>
    internal IEnumerable<Vector3> Front()
    {
        const float Step = 4;
        var gaps = 1 + (int)(Width / Step);
        return Enumerable.Range(0, gaps + 1).Select(i => At + Facing * Vector3.Right * Width * ((float)i / gaps - 0.5f));
    }
}
