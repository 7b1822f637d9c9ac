namespace LastLift.Combat;

public enum RotationAxes
{
    MouseXAndY = 0,
    MouseX = 1,
    MouseY = 2,
}

/// <summary>
/// Turns its node as the player drags. Of the one on the camera and the one on the gun, only one turns.
/// </summary>
public sealed class MouseLook : Behaviour
{
    /// <summary>A smaller change of the field of view does not count as a zoom.</summary>
    private const float LeastZoom = 0.5f;

    private Quaternion originalRotation;
    private FixedTouchField? touchField;
    private Camera? _camera;
    private Camera _main = null!;
    private float _startFov;
    private float _reachX;
    private float _currentMinimumX, _currentMaximumX, _currentMinimumY, _currentMaximumY;
    private bool _firstClickWas;

    /// <summary>Raised the first time that the player takes aim.</summary>
    public event Action? FirstClick;

    public RotationAxes Axes { get; init; }

    /// <summary>Degrees for a drag across the whole screen.</summary>
    public float SensitivityX { get; init; } = 15;

    /// <inheritdoc cref="SensitivityX"/>
    public float SensitivityY { get; init; } = 15;

    /// <summary>Degrees to either side, on a screen shaped like <see cref="ReferenceResolution"/>.</summary>
    public float MaximumX { get; init; } = 360;

    public float MinimumY { get; init; } = -60;
    public float MaximumY { get; init; } = 60;
    public Vector2 ReferenceResolution { get; init; } = new(1080, 1920);

    /// <summary>Degrees to the right.</summary>
    public float rotationX { get; private set; }

    /// <summary>Degrees up.</summary>
    public float rotationY { get; private set; }

    public static float ClampAngle(float angle, float min, float max)
    {
        if (angle < -360)
            angle += 360;
        if (angle > 360)
            angle -= 360;
        return Math.Clamp(angle, min, max);
    }

    public void SetStartClampedAngles()
    {
        _reachX = MaximumX * (ReferenceResolution.Y / ReferenceResolution.X) / (Screen.Height / Screen.Width);
        ScaleLimits(1);
    }

    /// <summary>Zooming in narrows the turn in proportion.</summary>
    public void UpdateClamped()
    {
        if (MathF.Abs(_main.FieldOfView - _startFov) >= LeastZoom)
            ScaleLimits(_main.FieldOfView / _startFov);
    }

    protected override void OnStarted()
    {
        originalRotation = Node.LocalRotation;
        touchField = FixedTouchField.Instance;
        _camera = Get<Camera>();
        _main = MainCameraReference.Required.MainCamera;
        _startFov = _main.FieldOfView;
        SetStartClampedAngles();
    }

    protected override void OnFrame()
    {
        UpdateClamped();
        if (_camera is not null == GameManager.Required.cameraAimnig && touchField is { Pressed: true })
            Turn(touchField.TouchDist);
    }

    private void Turn(Vector2 drag)
    {
        if (Axes == RotationAxes.MouseXAndY && !_firstClickWas)
        {
            _firstClickWas = true;
            FirstClick?.Invoke();
        }

        if (Axes != RotationAxes.MouseY)
            rotationX = ClampAngle(rotationX + drag.X * SensitivityX, _currentMinimumX, _currentMaximumX);
        if (Axes != RotationAxes.MouseX)
            rotationY = ClampAngle(rotationY + drag.Y * SensitivityY, _currentMinimumY, _currentMaximumY);

        Node.LocalRotation = originalRotation * Quaternion.FromAngles(-rotationY, rotationX, 0);
    }

    private void ScaleLimits(float share)
    {
        (_currentMinimumX, _currentMaximumX) = (-_reachX * share, _reachX * share);
        (_currentMinimumY, _currentMaximumY) = (MinimumY * share, MaximumY * share);
    }
}
