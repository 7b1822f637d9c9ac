namespace LastLift.Presentation;

/// <summary>Kicks the field of view on a shot, and rattles the camera for as long as anything asks it to.</summary>
public sealed class CameraShake : Singleton<CameraShake>
{
    private const float UsualAmount = 0.3f;
    private const float KickDegrees = 2;
    private const float KicksPerSecond = 10;

    private Camera _camera = null!;
    private Vector3 originalPos;
    private float _kickProgress = 1;
    private float _kickDegrees;

    static CameraShake() => StaticState.OnReset(() => (shakeDuration, shakeAmount) = (0, UsualAmount));

    /// <summary>Seconds of rattling left. Set it together with <see cref="shakeAmount"/>.</summary>
    public static float shakeDuration { get; set; }

    /// <summary>How far the camera is thrown; it dies away by itself.</summary>
    public static float shakeAmount { get; set; } = UsualAmount;

    public float DecreaseFactor { get; init; } = 1;
    public Curve ShotCurve { get; init; } = new((0, 0), (0.25f, 1), (1, 0));

    /// <summary>What is rattled, when not the camera's own node.</summary>
    public Node? CamTransform { get; init; }

    private Node Shaken => CamTransform ?? Node;

    public void ShotShake() => _kickProgress = 0;

    protected override void OnCreated() => _camera = Node.Require<Camera>();

    protected override void OnEnabled() => originalPos = Shaken.LocalPosition;

    protected override void OnFrame()
    {
        Kick();
        if (Time.Delta > 0)
            Rattle(Time.Delta * DecreaseFactor);
    }

    // Added to the view as it stands, so that a shot does not undo a zoom.
    private void Kick()
    {
        if (_kickProgress >= 1)
            return;

        _kickProgress += Time.Delta * KicksPerSecond;
        var degrees = KickDegrees * ShotCurve.At(_kickProgress);
        _camera.FieldOfView += _kickDegrees - degrees;
        _kickDegrees = degrees;
    }

    private void Rattle(float decrease)
    {
        if (shakeDuration > 0)
        {
            Shaken.LocalPosition = originalPos + Rng.InsideSphere * shakeAmount;
            shakeDuration -= decrease;
        }

        if (shakeAmount > 0)
        {
            shakeAmount -= decrease;
            return;
        }

        (shakeDuration, shakeAmount) = (0, 0);
        Shaken.LocalPosition = originalPos;
    }
}
