namespace LastLift.Engine;

/// <summary>
/// Makes its rectangle clickable. It swells under the mouse and presses in, for the eye only: the node's own scale
/// stays free for animations.
/// </summary>
public sealed class Button : UiComponent, IPressListener, IClickListener
{
    private const float PressedScale = 0.92f;
    private const float HoveredScale = 1.03f;
    private const float ScaleSpeed = 1.6f;

    private bool _held;
    private float _scale = 1;

    public event Action? Clicked;

    /// <summary>When false it still takes the press, but does nothing with it.</summary>
    public bool Usable { get; set; } = true;

    /// <summary>Multiplies everything on the button while it is not usable.</summary>
    public Color DisabledTint { get; set; } = new(0.62f, 0.62f, 0.68f);

    /// <summary>False for a large or invisible surface that should not move.</summary>
    public bool PressesIn { get; set; } = true;

    internal Color Tint => Usable ? Color.White : DisabledTint;

    internal Matrix3x2 Squeeze =>
        _scale == 1 ? Matrix3x2.Identity : Matrix3x2.CreateScale(_scale, Rect.OnCanvas.Centre);

    /// <summary>Adds a listener and returns the button, for builders.</summary>
    public Button OnClick(Action listener)
    {
        Clicked += listener;
        return this;
    }

    void IPressListener.OnPress(PointerEvent pointer) => _held = true;

    void IPressListener.OnRelease(PointerEvent pointer) => _held = false;

    void IClickListener.OnClick(PointerEvent pointer)
    {
        if (!Usable)
            return;

        World.Current.Pointer.Announce(this);
        Log.Guard(Clicked);
    }

    protected override void OnDisabled() => (_held, _scale) = (false, 1);

    protected override void OnFrame()
    {
        var target = 1f;
        if (Usable && PressesIn)
            target = _held ? PressedScale : World.Current.Pointer.Hovered == Node ? HoveredScale : 1;
        _scale = Scalar.Approach(_scale, target, ScaleSpeed * Time.RealDelta);
    }
}
