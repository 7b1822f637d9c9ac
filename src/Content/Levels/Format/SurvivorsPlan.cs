namespace LastLift.Content;

/// <summary>The people to be rescued. They start at the route's first point.</summary>
public sealed record SurvivorsPlan
{
    public int Count { get; init; } = 3;
    public float Speed { get; init; } = 7;

    /// <summary>Zombies that come this near a survivor turn on it and are marked as a danger.</summary>
    public float Reach { get; init; } = Survivors.DangerRadius;

    /// <summary>
    /// How many of them, the last in the party, make straight for the helicopter instead of for the route's next point.
    /// Only for a route that runs straight and is clear the whole way.
    /// </summary>
    public int Straight { get; init; }

    /// <summary>Which of the survivors' looks the first one has; the others take the next ones.</summary>
    public int FirstLook { get; init; }

    /// <summary>They stay where they are until this cue, although the level has started.</summary>
    public Cue? StartOn { get; init; }
}
