namespace LastLift.Combat;

/// <summary>The unseen surface over a level: a press on it pulls the trigger, and a drag turns the aim.</summary>
public sealed class FixedTouchField : UiComponent, IPressListener, IDragListener
{
    private Vector2 _touchDist;
    private long _measuredFrame = -1;

    static FixedTouchField() => StaticState.OnReset(() => Instance = null);

    public event Action? ActionOnClick;
    public event Action? ActionUpClick;

    /// <summary>The field that was created last.</summary>
    public static FixedTouchField? Instance { get; private set; }

    public required Joystick Joystick { get; init; }
    public bool Pressed { get; set; }
    public int PointerId { get; private set; }
    public Vector2 PointerOld { get; private set; }

    /// <summary>How far the pointer was dragged in this frame, as shares of the screen's width and height.</summary>
    public Vector2 TouchDist
    {
        get
        {
            Measure();
            return _touchDist;
        }
    }

    public void OnPointerDown(PointerEvent eventData)
    {
        Joystick.Press(eventData);
        (Pressed, PointerId, PointerOld) = (true, eventData.Id, eventData.Position);
        ActionOnClick?.Invoke();
    }

    public void OnPointerUp(PointerEvent eventData = default)
    {
        Joystick.Release();
        HandPointerUp();
    }

    /// <summary>The release, without the joystick.</summary>
    public void HandPointerUp()
    {
        Pressed = false;
        ActionUpClick?.Invoke();
    }

    public void Hide()
    {
        Node.Active = false;
        Joystick.Node.Active = false;
    }

    void IPressListener.OnPress(PointerEvent pointer) => OnPointerDown(pointer);

    void IPressListener.OnRelease(PointerEvent pointer) => OnPointerUp(pointer);

    void IDragListener.OnDragBegan(PointerEvent pointer) { }

    void IDragListener.OnDrag(PointerEvent pointer) => Joystick.Drag(pointer);

    void IDragListener.OnDragEnded(PointerEvent pointer) { }

    protected override void OnCreated() => Instance = this;

    // Or the whole dead level would stay in memory through the lobby.
    protected override void OnDestroyed() => Instance = Instance == this ? null : Instance;

    protected override void OnFrame() => Measure();

    // Whoever asks first in a frame has it measured, so the aim never trails the pointer by a frame.
    private void Measure()
    {
        if (_measuredFrame == Time.Frame)
            return;

        _measuredFrame = Time.Frame;
        _touchDist = Vector2.Zero;
        if (!Pressed)
            return;

        var position = World.Current.Pointer.Position;
        _touchDist = (position - PointerOld) / Screen.Size;
        PointerOld = position;
    }
}
