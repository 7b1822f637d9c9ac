namespace LastLift.Playtest;

/// <summary>
/// Watches a level being played and measures what its author cares about: pace, framing, and who gets stuck.
/// </summary>
public sealed class LevelWatch
{
    private const float Interval = 0.25f;

    /// <summary>A zombie this near to a survivor is part of the fight.</summary>
    private const float FightReach = 25;

    private const float FigureHeight = 4.5f;
    private const float LongestStall = 4;

    private readonly LevelPlayer _player;
    private readonly GameManager _manager = GameManager.Required;
    private readonly Camera _camera = MainCameraReference.Required.MainCamera;
    private readonly Node _seat = CameraRotaterHelper.Required.Node;
    private readonly List<Zombie> _zombies = Stage.FindAll<Zombie>(includeInactive: true);
    private readonly List<NavAgent> _agents = Stage.FindAll<NavAgent>(includeInactive: true);
    private readonly Dictionary<NavAgent, (Vector3 Place, float Since)> _lastMoved = [];
    private readonly Dictionary<Node, string> _faults = [];
    private float _nextLook;
    private float _closest = 99;
    private float _lull;
    private float _sizes;
    private int _sized;
    private int _fighting;
    private int _inView;
    private bool _isOutOfHand;

    public LevelWatch(HeadlessGame game, LevelPlayer player)
    {
        _player = player;
        game.FrameRan += OnFrame;
        Stage.FindFirst<Switchboard>()!.Raised += OnSignal;
        foreach (var survivor in _manager.Peoples)
            survivor.Death += victim => Note(victim.killedByPlayer ? "survivor shot" : "survivor killed");
    }

    /// <summary>Raised with each signal and each survivor's death.</summary>
    public event Action<object>? Noted;

    /// <summary>The nearest that a zombie came to a survivor.</summary>
    public float Closest => MathF.Round(_closest, 1);

    /// <summary>The longest stretch of the run, in seconds, with no zombie to shoot at.</summary>
    public float LongestLull { get; private set; }

    /// <summary>The most zombies that were about at once.</summary>
    public int Peak { get; private set; }

    /// <summary>How much of the fight lies inside the view that the seat gives before the player turns it.</summary>
    public float ShareInView => MathF.Round((float)_inView / Math.Max(1, _fighting), 2);

    /// <summary>The average height of a zombie, as a share of the screen's.</summary>
    public float ZombieSize => MathF.Round(_sizes / Math.Max(1, _sized), 3);

    /// <summary>Who was off the floors, cut off, or running on the spot, and where.</summary>
    public IReadOnlyCollection<string> Faults => _faults.Values;

    private void OnSignal(string signal)
    {
        _isOutOfHand |= signal is Signals.Cutscene or Signals.End;
        if (!signal.StartsWith('.'))
            Note(signal);
    }

    private void Note(string what) => Noted?.Invoke(new
    {
        at = MathF.Round(_player.Seconds, 1),
        what,
        zombies = _zombies.Count(IsAbout),
    });

    private static bool IsAbout(Zombie zombie) => zombie.Node.ActiveInScene && !zombie.IsGone;

    private void OnFrame()
    {
        if (Time.Now < _nextLook || _isOutOfHand || _manager.Survivors.Count == 0)
            return;

        _nextLook = Time.Now + Interval;
        _lull = _zombies.Any(IsAbout) || BossController.Instance is { IsRunning: true } ? 0 : _lull + Interval;
        LongestLull = Math.Max(LongestLull, _lull);
        Peak = Math.Max(Peak, _zombies.Count(IsAbout));
        foreach (var zombie in _zombies.Where(IsAbout))
            Measure(zombie.Node.Position);
        foreach (var agent in _agents.Where(agent => agent.IsRunning))
            CheckFooting(agent);
    }

    private void Measure(Vector3 feet)
    {
        var distance = _manager.Survivors.Min(survivor => Vector3.Distance(survivor.Node.Position, feet));
        _closest = Math.Min(_closest, distance);

        var seen = Quaternion.Conjugate(_seat.Rotation) * (feet + Vector3.Up * FigureHeight / 2 - _seat.Position);
        var halfHeight = seen.Z * MathF.Tan(_camera.FieldOfView / 2 * Scalar.ToRadians);
        _sized++;
        _sizes += FigureHeight / (2 * Math.Max(halfHeight, FigureHeight));
        if (distance > FightReach)
            return;

        _fighting++;
        if (MathF.Abs(seen.Y) < halfHeight && MathF.Abs(seen.X) < halfHeight * Screen.Width / Screen.Height)
            _inView++;
    }

    private void CheckFooting(NavAgent agent)
    {
        var place = agent.Node.Position;
        var wantsToMove = agent is { HasPath: true, IsHalted: false, Speed: > 0 };
        if (!_lastMoved.TryGetValue(agent, out var last) || !wantsToMove || Vector3.Distance(last.Place, place) > 2)
            _lastMoved[agent] = last = (place, Time.Now);

        // Only once it has got as near as it can: a pack on a lower roof walks to the wall that takes it on up.
        var fault = !agent.IsOnFloor ? "is off the floors"
            : agent is { IsPathComplete: false, HasPath: false } ? "has no way to its goal"
            : Time.Now - last.Since > LongestStall ? "runs on the spot"
            : null;
        if (fault is not null)
            _faults.TryAdd(agent.Node, FormattableString.Invariant($"{agent.Node.Name} {fault} at {place:F0}"));
    }
}
