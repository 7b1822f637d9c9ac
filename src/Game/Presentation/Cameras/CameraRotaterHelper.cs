namespace LastLift.Presentation;

/// <summary>Makes the level's watching camera reachable from anywhere.</summary>
public sealed class CameraRotaterHelper : Singleton<CameraRotaterHelper>
{
    public required CameraRotater Rotater { get; init; }
}
