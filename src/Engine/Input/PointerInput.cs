namespace LastLift.Engine;

/// <summary>
/// The mouse as a finger. A window or a test reports what it does; the reports wait in a queue and reach the UI in
/// the next frame, so that none is lost however short the click.
/// </summary>
public sealed class PointerInput(UiScreen screen)
{
    private readonly Queue<(Report Kind, Vector2 Value)> _reports = new();
    private Gesture? _gesture;

    private enum Report
    {
        Press,
        Move,
        Release,
        Wheel,
    }

    /// <summary>Raised for every click of a usable button, before the button's own listeners.</summary>
    public event Action<Button>? ButtonClicked;

    public Vector2 Position { get; private set; } = -Vector2.One;
    public bool IsDown { get; private set; }

    /// <summary>True in the frame of a press, whatever took it.</summary>
    public bool WentDown { get; private set; }

    /// <summary>Whether a second finger would count; a mouse has none.</summary>
    public bool MultiTouch { get; set; } = true;

    /// <summary>False while the scene's <see cref="PointerGate"/> is shut.</summary>
    public bool ReachesUi => Gate is not { IsAlive: true, Enabled: false };

    internal PointerGate? Gate { get; set; }

    /// <summary>The node that would take a press where the pointer last moved.</summary>
    internal Node? Hovered { get; private set; }

    public void Press(Vector2 point) => _reports.Enqueue((Report.Press, point));

    public void Move(Vector2 point) => _reports.Enqueue((Report.Move, point));

    public void Release(Vector2 point) => _reports.Enqueue((Report.Release, point));

    /// <summary>Turns the wheel where the pointer is; a notch away from the player is positive.</summary>
    public void Wheel(float notches) => _reports.Enqueue((Report.Wheel, new Vector2(notches)));

    internal void Announce(Button button) =>
        Log.Guard(this, button, static (pointer, clicked) => pointer.ButtonClicked?.Invoke(clicked));

    internal void Dispatch()
    {
        WentDown = false;
        if (_reports.Count == 0)
            return;

        // A press ends the frame's reports, so whatever reads the pointer once a frame sees even the shortest tap.
        while (!WentDown && _reports.TryDequeue(out var report))
            Handle(report.Kind, report.Value);

        if (!IsDown)
            Hovered = Gesture.ListenerOf<IPressListener>(Hit());
    }

    private void Handle(Report kind, Vector2 value)
    {
        if (kind == Report.Wheel)
        {
            var under = Gesture.ListenerOf<IWheelListener>(Hit());
            Gesture.Tell<IWheelListener, float>(
                under, value.Y, static (listener, notches) => listener.OnWheel(notches));
            return;
        }

        var pointer = new PointerEvent(value, value - Position);
        Position = value;
        if (pointer.Delta != Vector2.Zero)
            _gesture?.Move(pointer);
        if (kind == Report.Move)
            return;

        _gesture?.End(pointer, kind == Report.Release ? Hit() : null);
        IsDown = WentDown = kind == Report.Press;
        _gesture = IsDown ? new Gesture(Hit(), pointer) : null;
    }

    private UiRect? Hit() => ReachesUi ? screen.HitAt(Position) : null;
}
