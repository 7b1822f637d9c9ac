namespace LastLift.Combat;

/// <summary>Where the gun turns and the camera does not, keeps the crosshair on the line of fire.</summary>
public sealed class AimingContainer : Behaviour
{
    private const float BeyondCrosshair = 500;

    private Camera _camera = null!;
    private FixedTouchField? touchField;
    private AimingCross? cross;

    /// <summary>Raised with a far point on the line of fire, in each frame that the aim moves the crosshair.</summary>
    public event Action<Vector3>? LookAt;

    /// <summary>How far along the line of fire the crosshair lies.</summary>
    public float StartDistance { get; init; } = 50;

    protected override void OnStarted()
    {
        _camera = MainCameraReference.Required.MainCamera;
        touchField = FixedTouchField.Instance;
    }

    protected override void OnFrame()
    {
        if (GameManager.Required.cameraAimnig || touchField is not { Pressed: true })
            return;

        var ray = new Ray(Node.Position, Node.Forward);
        LookAt?.Invoke(ray.At(StartDistance + BeyondCrosshair));

        // Looked up late, because the intro keeps the crosshair switched off.
        cross ??= AimingCross.Instance;
        cross?.UpdatePosition(_camera.ToScreen(ray.At(StartDistance)).XY);
    }
}
