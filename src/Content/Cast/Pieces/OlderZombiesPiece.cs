namespace LastLift.Content;

/// <summary>
/// Zombies of the older family, the only ones that a grenade kills. They pay for a kill but never harm a survivor.
/// With a cue they are hidden until it comes. Climbers are placed at the foot of a wall, facing into it.
/// </summary>
[PieceKind("olderZombies", Dead)]
public sealed record OlderZombiesPiece : ZombieGroupPiece
{
    private const int ChaserLanes = 4;
    private const float ChaserLead = 16;

    public OlderStyle Style { get; init; } = OlderStyle.Roof;

    /// <summary>From a climber's start to the top of its wall.</summary>
    public float Height { get; init; } = 20;

    /// <summary>For walkers, in the level's space; the route unless given.</summary>
    public IReadOnlyList<Vector3>? Path { get; init; }

    /// <summary>The id of what chasers run after; the first survivor unless given.</summary>
    public string? Follow { get; init; }

    private bool Climbs => Style is OlderStyle.Climber or OlderStyle.Dam;

    public override Node Build(LevelSite level)
    {
        var group = new Node("OlderZombies");
        group.Add(Style == OlderStyle.Chaser ? ChaseOf(level) : WalkOf(level));
        if (Climbs)
            AddTopOfWall(group);

        var tally = Tally(level);
        for (var i = 0; i < Count; i++)
        {
            var zombie = group.Adopt(OlderZombies.Build(Style));
            LineUp(zombie.Node, i);
            zombie.Node.Active = WakeOn is null;
            zombie.Node.Add(new IdleZombieAddToUICounter());
            zombie.AddDieEvent(tally);
            level.When(WakeOn, () => zombie.Init((int)MathF.Ceiling(HpIn(level)), Speed));
        }

        return group;
    }

    public override IEnumerable<string> Faults() =>
        Path is { Count: < 2 } ? base.Faults().Append("path: needs at least two points") : base.Faults();

    private void LineUp(Node zombie, int index)
    {
        if (Climbs)
            zombie.LocalPosition = new Vector3((index - (Count - 1) / 2f) * Spacing, -2 * (index * 2 % 3), 0);
        else if (Style == OlderStyle.Walker)
            zombie.LocalPosition = Vector3.Back * index * Spacing;
        else
            Huddle(zombie, index);
    }

    private PathToZombie WalkOf(LevelSite level) =>
        new() { PathPoints = [.. (Path ?? level.Route).Select(point => level.Root.Child("PathPoint", point))] };

    // Chasers aim 20 short of their points, so these lie ahead of the quarry.
    private PathToZombie ChaseOf(LevelSite level)
    {
        var quarry = level.Root.Child("Quarry", level.Route[^1]);
        level.When(WakeOn, () =>
        {
            var followed = Follow is null ? level.Survivors.GetBelow<VictimCopy>()?.Node : level.Find(Follow);
            if (followed is null)
                return;

            quarry.SetParent(followed);
            quarry.LocalPosition = Vector3.Zero;
        });

        Node Lane(int i) => quarry.Child("Lane", new Vector3((i - (ChaserLanes - 1) / 2f) * Spacing, 0, ChaserLead));
        return new PathToZombie
        {
            PathPoints = [quarry, quarry],
            RandomPathPoints = [.. Enumerable.Range(0, ChaserLanes).Select(Lane)],
        };
    }

    private void AddTopOfWall(Node group)
    {
        var isDam = Style == OlderStyle.Dam;
        var top = group.Adopt(Zones.Box("TopOfWall", new Vector3(Count * Spacing + 4, 2, 8)));
        top.LocalPosition = Vector3.Up * (isDam ? Height : Height + OlderZombies.ClimberReach);
        top.Add<Behaviour>(isDam ? new DamCrest() : new ChangeStateTrgger());
    }
}
