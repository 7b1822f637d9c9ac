namespace LastLift.Content;

/// <summary>A level as it is written in content/levels. docs/levels.md explains the format.</summary>
public sealed record LevelFile
{
    /// <summary>One sentence on what makes this level its own.</summary>
    public required string Idea { get; init; }

    public required string Setting { get; init; }

    /// <summary>Multiplies the hit points of every zombie of the waves.</summary>
    public float Toughness { get; init; } = 1;

    public SurvivorsPlan Survivors { get; init; } = new();
    public StartPlan Start { get; init; } = new();
    public required IReadOnlyList<RoutePoint> Route { get; init; }
    public required IReadOnlyList<SpawnPlan> Spawns { get; init; }
    public EndingPlan Ending { get; init; } = new();

    /// <summary>Also stands behind the lobby.</summary>
    public required IReadOnlyList<Piece> Scenery { get; init; }

    public IReadOnlyList<Piece> Props { get; init; } = [];

    /// <summary>Pieces that direct the level rather than stand in it: camera moves, zones, tutorials.</summary>
    public IReadOnlyList<Piece> Script { get; init; } = [];

    /// <summary>The level direction in which the survivors run up to the helicopter.</summary>
    internal Vector3 LastHeading => HeadingInto(Route.Count - 1);

    /// <summary>The signal of a route point, which is also its id.</summary>
    public string NameOfPoint(int index) => Route[index].Id ?? $"p{index}";

    /// <summary>The signal that the first survivor raises on going on from a route point.</summary>
    public string NameOfGate(int index) => $"{NameOfPoint(index)}.left";

    /// <summary>-1 for a name that no route point has.</summary>
    public int IndexOfPoint(string name) => Enumerable.Range(0, Route.Count).Select(NameOfPoint).ToList().IndexOf(name);

    /// <summary>The level direction in which the survivors come to a route point.</summary>
    public Vector3 HeadingInto(int index) => (Route[index].At - Route[index - 1].At).Flat.Normalized;
}
