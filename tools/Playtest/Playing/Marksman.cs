namespace LastLift.Playtest;

/// <summary>
/// The automatic player's hand. It acts only through the pointer, at a person's pace: it is late in noticing a kill,
/// turns at a limited speed, trails a moving target and wavers.
/// </summary>
internal sealed class Marksman
{
    private const float MostDegreesPerSecond = 55;
    private const float TrackingRate = 12;
    private const float WaverDegrees = 0.55f;
    private const float LookInterval = 0.1f;

    /// <summary>An aim that has been left this far aside is brought back even with nothing to shoot at.</summary>
    private const float StrayDegrees = 12;

    /// <summary>After this long with nothing in sight, any stray is brought back: the way may lie just off screen.</summary>
    private const float LookAroundSeconds = 3;

    /// <summary>How wide a berth the line of fire gives a survivor.</summary>
    private const float Berth = 2;

    /// <summary>How much clearance a dodge may give up; the line passes a survivor's points one by one.</summary>
    private const float Slack = 0.1f;

    /// <summary>After this long of stepping aside for one target, the only way to it is over their heads.</summary>
    private const float MostSidestepSeconds = 2;

    private const float SurvivorHeight = 4;

    private static readonly Vector2 Grip = new(Screen.Width / 2, Screen.Height * 0.4f);

    private readonly Camera _camera = MainCameraReference.Required.MainCamera;
    private readonly IReadOnlyList<VictimCopy> _survivors = GameManager.Required.Peoples;
    private readonly IMouse _mouse;
    private readonly MouseLook _look;
    private readonly Lookout _lookout;
    private readonly Vector2 _waverPhase;
    private Quarry? _target;
    private Vector3 _aimPoint;
    private float _nextLook;
    private float _sidestepSeconds;
    private float _emptySeconds;

    public Marksman(IMouse mouse, int seed)
    {
        _mouse = mouse;
        var dice = new Dice(seed);
        _waverPhase = new Vector2(dice.Value, dice.Value) * 100;
        _look = _camera.Node.Require<MouseLook>();
        _lookout = new Lookout(_camera, _survivors);
    }

    private static PointerInput Pointer => World.Current.Pointer;

    private Vector2 Turned => new(_look.rotationX, _look.rotationY);

    /// <summary>Call before each frame.</summary>
    public void Act()
    {
        ChooseTarget();
        _emptySeconds = _target is null ? _emptySeconds + Time.RealDelta : 0;
        var wanted = _target is null ? -Turned : TurnTowards(_aimPoint) + Waver();
        var stray = Pointer.IsDown || _emptySeconds > LookAroundSeconds ? 1 : StrayDegrees;
        if (!_camera.IsRunning || (_target is null && wanted.Length() < stray))
            LetGo();
        else if (Pointer.IsDown)
            Drag(Pointer.Position, SpareSurvivors(Limit(wanted * TrackingRate * Time.RealDelta)));
        else
            Press();
    }

    public void LetGo()
    {
        if (Pointer.IsDown)
            _mouse.Release(Pointer.Position);
    }

    // A crosshair that has been left on a survivor is flicked off in the same movement.
    private void Press()
    {
        _mouse.Press(Grip);
        if (Clearance(Vector2.Zero) < Berth)
            Drag(Grip, Dodge());
    }

    private void ChooseTarget()
    {
        if (_target is { IsInPlay: true })
            _aimPoint = _target.Point;

        // The eyes wander every moment while the target lives; its fall takes a reaction's time to sink in.
        var fell = _target is { IsInPlay: false };
        if (Time.RealNow < _nextLook + (fell ? Lookout.ReactionSeconds - LookInterval / 2 : 0))
            return;

        _nextLook = Time.RealNow + LookInterval;
        var picked = _lookout.Pick(_target);
        if (picked != _target)
            (_target, _sidestepSeconds) = (picked, 0);
        _aimPoint = _target?.Point ?? _aimPoint;
    }

    private Vector2 TurnTowards(Vector3 point)
    {
        var seen = Quaternion.Conjugate(_camera.Node.Rotation) * (point - _camera.Node.Position);
        return new Vector2(MathF.Atan2(seen.X, seen.Z), MathF.Atan2(seen.Y, seen.Flat.Length())) * Scalar.ToDegrees;
    }

    private Vector2 Waver()
    {
        var phase = _waverPhase + new Vector2(3.1f, 2.3f) * Time.RealNow;
        return (Vector2.Sin(phase) + Vector2.Sin(phase * 2.7f) / 2) * WaverDegrees;
    }

    private static Vector2 Limit(Vector2 turn) =>
        new Vector3(turn, 0).LimitedTo(MostDegreesPerSecond * Time.RealDelta).XY;

    // The gun fires for as long as it is turned, so the way past a survivor leads round them.
    private Vector2 SpareSurvivors(Vector2 turn) =>
        Clearance(turn) >= Berth ? turn
        : turn.Y < 0 && Clearance(turn with { Y = 0 }) >= Berth ? turn with { Y = 0 }
        : Dodge();

    /// <summary>Upwards if that leads clear of the survivors, and otherwise to the freer side.</summary>
    private Vector2 Dodge()
    {
        var step = MostDegreesPerSecond * Time.RealDelta;
        var (up, side) = (new Vector2(0, step), new Vector2(step, 0));
        if (_sidestepSeconds > MostSidestepSeconds || Clearance(up) >= Math.Min(Berth, Clearance(Vector2.Zero) - Slack))
            return up;

        _sidestepSeconds += Time.RealDelta;
        return Clearance(side) > Clearance(-side) ? side : -side;
    }

    /// <summary>How far from the nearest survivor the line of fire would pass after a turn.</summary>
    private float Clearance(Vector2 turn)
    {
        var line = _camera.Node.Rotation * Quaternion.FromAngles(-turn.Y, turn.X, 0) * Vector3.Forward;
        var least = float.MaxValue;
        for (var i = 0; i < _survivors.Count; i++)
        {
            for (var height = 0f; height <= SurvivorHeight && !_survivors[i].isDead; height++)
            {
                var offset = _survivors[i].Node.Position + Vector3.Up * height - _camera.Node.Position;
                least = Math.Min(least, Vector3.Cross(offset, line).Length());
            }
        }

        return least;
    }

    private void Drag(Vector2 from, Vector2 turn) =>
        _mouse.Move(from + turn / new Vector2(_look.SensitivityX, _look.SensitivityY) * Screen.Size);
}
