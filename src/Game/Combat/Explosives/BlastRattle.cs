namespace LastLift.Combat;

/// <summary>Rattles the camera when its big explosion is switched on.</summary>
public sealed class BlastRattle : Component
{
    /// <summary>How far the camera is thrown at first; it dies away in as many seconds.</summary>
    public float Amount { get; init; } = 0.35f;

    protected override void OnEnabled() => CameraShake.shakeDuration = CameraShake.shakeAmount = Amount;
}
