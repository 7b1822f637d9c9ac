namespace LastLift.Core;

/// <summary>Names the player's camera, whichever camera is being shown.</summary>
public sealed class MainCameraReference : Singleton<MainCameraReference>
{
    public Camera? Camera { get; init; }

    public Camera MainCamera => Camera is { IsAlive: true } ? Camera : Node.Require<Camera>();
}
