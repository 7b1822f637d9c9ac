namespace LastLift.Rewards;

/// <summary>The pointer that hangs over the top of a wheel on a damped hinge, and is flicked by the dividers.</summary>
public sealed class WheelIndicator : Behaviour
{
    private const float Stiffness = 420;
    private const float Damping = 16;
    private const float LongestStep = 1 / 60f;
    private const float WidestSwing = 42;
    private const float Gravity = 2600;

    /// <summary>How far before the top a divider meets the pointer, in degrees.</summary>
    private const float Reach = 3;

    private Vector3? startPosition;
    private float _angle;
    private float _swing;
    private float? _fallSpeed;
    private WheelLine? _touching;

    public required Image Image { get; init; }
    public Speaker? Tick { get; init; }

    /// <summary>Raised when a solid divider meets the pointer, whose own image then turns clear.</summary>
    public Action? TriggerEnter { get; set; }

    /// <summary>The swing that a flick gives, in degrees a second.</summary>
    public float Force { get; init; } = 900;

    public IReadOnlyList<WheelLine> Dividers { get; set; } = [];

    public void AddForce()
    {
        _swing = Force;
        Tick?.Play();
    }

    public void SetNormal()
    {
        if (startPosition is not { } start)
            return;

        (_angle, _swing, _fallSpeed) = (0, 0, null);
        Node.SetLocalPose(start, Quaternion.Identity);
        Image.Color = Color.White;
    }

    /// <summary>Lets the pointer drop off its hinge.</summary>
    public void Fall() => _fallSpeed ??= 0;

    protected override void OnStarted() => startPosition = Node.LocalPosition;

    protected override void OnFrame()
    {
        var seconds = MathF.Min(Time.RealDelta, LongestStep);
        if (_fallSpeed is { } speed)
        {
            _fallSpeed = speed + Gravity * seconds;
            Node.LocalPosition -= Vector3.Up * (speed * seconds);
            return;
        }

        FeelDividers();
        _swing -= (Stiffness * _angle + Damping * _swing) * seconds;
        _angle = Math.Clamp(_angle + _swing * seconds, -WidestSwing, WidestSwing);
        Node.LocalAngles = new Vector3(0, 0, _angle);
    }

    private void FeelDividers()
    {
        var before = _touching;
        _touching = null;
        for (var i = 0; i < Dividers.Count; i++)
        {
            if (Dividers[i].IsSolid && MathF.Abs(Scalar.TurnBetween(0, Dividers[i].Node.Angles.Z)) < Reach)
                _touching = Dividers[i];
        }

        if (_touching is null || _touching == before)
            return;

        Image.Color = Color.White.WithAlpha(0);
        TriggerEnter?.Invoke();
    }
}
