namespace LastLift.Engine;

/// <summary>
/// Moves a child behind its rectangle along one axis: by drag, by wheel, with inertia and springy ends.
/// </summary>
public sealed class ScrollView : UiComponent, IDragListener, IWheelListener
{
    private const float SpeedKeptPerSecond = 0.06f;
    private const float StoppingSpeed = 8;
    private const float SpringRate = 14;
    private const float OverscrollGive = 0.35f;
    private const float SpeedSmoothing = 20;

    private bool _dragging;
    private Vector2 _grabbedAt;
    private Vector2 _offsetWhenGrabbed;
    private Vector2 _lastOffset;
    private float _wheelLeft;

    /// <summary>Raised with <see cref="Position"/> in every frame in which the content has moved.</summary>
    public event Action<Vector2>? Scrolled;

    /// <summary>A direct child.</summary>
    public required UiRect Content { get; init; }

    public bool Horizontal { get; init; }
    public bool Inertia { get; set; } = true;

    /// <summary>The units that one notch of the wheel scrolls.</summary>
    public float WheelStep { get; init; } = 170;

    /// <summary>Of the content, in units a second.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>
    /// (0, 0) shows the content's bottom left and (1, 1) its top right; beyond them it is pulled too far.
    /// </summary>
    public Vector2 Position => new Vector3(Rect.Area.Min - ContentArea.Min, 0).DividedBy(new Vector3(Slack, 0)).XY;

    /// <summary>1 at the top, 0 at the bottom.</summary>
    public float VerticalPosition
    {
        get => Position.Y;
        set
        {
            Content.Get<UiLayout>()?.Arrange();
            Content.Offset += new Vector2(0, (Position.Y - value) * Slack.Y);
            Halt();
        }
    }

    private Vector2 Axis => Horizontal ? Vector2.UnitX : Vector2.UnitY;

    private Rect ContentArea => Content.Area.Transformed(Matrix3x2.CreateTranslation(Content.LocalPosition.XY));

    private Vector2 Slack => Vector2.Max(Content.Size - Rect.Size, Vector2.Zero);

    /// <summary>
    /// How far the content must move to leave no gap; content that is too small rests at the top left.
    /// </summary>
    private Vector2 WayBack
    {
        get
        {
            var beyond = new Vector2(Rect.Area.Min.X - ContentArea.Min.X, Rect.Area.Max.Y - ContentArea.Max.Y);
            var allowed = Vector2.Clamp(beyond, new Vector2(0, -Slack.Y), new Vector2(Slack.X, 0));
            return (beyond - allowed) * Axis;
        }
    }

    void IDragListener.OnDragBegan(PointerEvent pointer)
    {
        Halt();
        (_dragging, _grabbedAt, _offsetWhenGrabbed) = (true, InView(pointer), Content.Offset);
    }

    void IDragListener.OnDrag(PointerEvent pointer)
    {
        Content.Offset = _offsetWhenGrabbed + (InView(pointer) - _grabbedAt) * Axis;
        Content.Offset += WayBack * (1 - OverscrollGive);
    }

    void IDragListener.OnDragEnded(PointerEvent pointer) => _dragging = false;

    void IWheelListener.OnWheel(float notches) => _wheelLeft += (Horizontal ? notches : -notches) * WheelStep;

    protected override void OnEnabled() => _lastOffset = Content.Offset;

    protected override void OnDisabled()
    {
        _dragging = false;
        Halt();
    }

    protected override void OnAfterFrame()
    {
        var seconds = Time.RealDelta;
        if (!_dragging)
            Coast(seconds);
        else if (seconds > 0)
            Velocity = Vector2.Lerp(
                Velocity, (Content.Offset - _lastOffset) / seconds, Scalar.Saturate(SpeedSmoothing * seconds));

        if (Content.Offset == _lastOffset)
            return;

        _lastOffset = Content.Offset;
        Scrolled?.Invoke(Position);
    }

    private void Coast(float seconds)
    {
        var pull = 1 - MathF.Exp(-SpringRate * seconds);
        if (_wheelLeft != 0)
        {
            var step = MathF.Abs(_wheelLeft) < 1 ? _wheelLeft : _wheelLeft * pull;
            Content.Offset += Axis * step;
            _wheelLeft = WayBack == Vector2.Zero ? _wheelLeft - step : 0;
            Content.Offset += WayBack;
        }

        var back = WayBack;
        Velocity *= back == Vector2.Zero ? MathF.Pow(SpeedKeptPerSecond, seconds) : (1 - pull) * (1 - pull);
        if (!Inertia || Velocity.Length() < StoppingSpeed)
            Velocity = Vector2.Zero;
        Content.Offset += Velocity * seconds + (back.Length() < 1 ? back : back * pull);
    }

    private void Halt() => (Velocity, _wheelLeft) = (Vector2.Zero, 0);

    private Vector2 InView(PointerEvent pointer) => Node.ToLocalPoint(new Vector3(pointer.Position, 0)).XY;
}
