namespace LastLift.Combat;

/// <summary>The crosshair on the screen.</summary>
public sealed class AimingCross : Singleton<AimingCross>
{
    public void UpdatePosition(Vector2 v) => Node.Position = new Vector3(v, 0);
}
