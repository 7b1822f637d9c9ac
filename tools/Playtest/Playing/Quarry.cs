namespace LastLift.Playtest;

/// <summary>Something that a player might shoot at.</summary>
/// <param name="isInPlay">False before it appears and once it is dead or broken.</param>
/// <param name="point">Where to aim.</param>
internal sealed class Quarry(Node node, Quarry.Sort sort, Func<bool> isInPlay, Func<Vector3> point)
{
    public enum Sort
    {
        Zombie,

        /// <summary>Worth a shot when zombies are near it: a barrel or a trap.</summary>
        Hazard,

        /// <summary>Worth a shot when nothing is pressing: a door in the way or a pickup.</summary>
        Errand,
    }

    /// <summary>How far in front of a pipe trap a crowd is worth the pipes.</summary>
    private const float PipeRun = 12;

    private Func<Vector3>? _strikesAt;

    public Node Node => node;
    public Sort Kind => sort;
    public bool IsInPlay => node.IsAlive && node.ActiveInScene && isInPlay();
    public Vector3 Point => point();

    /// <summary>Where a hazard does its harm.</summary>
    public Vector3 StrikesAt => _strikesAt?.Invoke() ?? Point;

    /// <summary>The real time at which the player first saw it.</summary>
    public float? SeenAt { get; set; }

    /// <summary>Everything of the running level that can be shot to some purpose.</summary>
    public static List<Quarry> InScene() =>
    [
        .. Stage.FindAll<Zombie>(includeInactive: true).Select(Of),
        .. Stage.FindAll<ZombieBase>(includeInactive: true)
            .Select(zombie => Solid(zombie.Node, Sort.Zombie, () => !zombie._isDie)),
        .. Stage.FindAll<BossController>(includeInactive: true)
            .Select(boss => Solid(boss.Node, Sort.Zombie, () => boss.IsAlive)),
        .. Stage.FindAll<IDamagable>(includeInactive: true).Cast<Component>().Select(OfProp).OfType<Quarry>(),
    ];

    private static Quarry Of(Zombie zombie)
    {
        var head = zombie.Node.GetBelow<ZombieHead>()!;
        var body = zombie.Node.GetBelow<DamageTriger>()!;
        return new(
            zombie.Node, Sort.Zombie, () => !zombie.IsGone, () => body.Node.Position.Mix(head.Node.Position, 0.5f));
    }

    private static Quarry? OfProp(Component prop) => prop switch
    {
        BarrelExplogen barrel => Solid(barrel.Node, Sort.Hazard, () => !barrel.IsDead),
        TrapPip trap => Trap(trap.Node, () => trap.Node.Position + trap.Node.Forward * PipeRun),
        BoardBridge or HitHandlerObject when prop.Node.Name == "Deck" => Trap(prop.Node, () => prop.Node.Position),
        HitHandlerObject when prop.Node.Name == "Hook" => Trap(prop.Node, () => FloorUnder(prop.Node.Position)),
        SpinDamageTrigger or KeyDamageTrigger => Solid(prop.Node, Sort.Errand, () => true),
        IStartTriger trigger => UntilFired(prop.Node, trigger),
        _ => null,
    };

    private static Quarry Trap(Node node, Func<Vector3> strikesAt)
    {
        var trap = Solid(node, Sort.Hazard, () => true);
        trap._strikesAt = strikesAt;
        return trap;
    }

    private static Vector3 FloorUnder(Vector3 point) =>
        Physics.Raycast(new Ray(point, Vector3.Down), 1000, Layers.Ground, out var hit) ? hit.Point : point;

    private static Quarry UntilFired(Node node, IStartTriger trigger)
    {
        var fired = false;
        trigger.StartTriger += _ => fired = true;
        return Solid(node, Sort.Errand, () => !fired);
    }

    /// <summary>Aimed at in the middle of its largest collider.</summary>
    private static Quarry Solid(Node node, Sort sort, Func<bool> isInPlay)
    {
        var bulk = node.AllBelow<Collider>(includeInactive: true)
            .Where(collider => Layers.Shootable.Contains(collider.Node.Layer))
            .MaxBy(collider => collider.Bounds.Size.LengthSquared());
        return new(node, sort, () => isInPlay() && bulk is { IsRunning: true }, () => bulk!.Bounds.Centre);
    }
}
