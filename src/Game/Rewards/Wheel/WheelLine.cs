namespace LastLift.Rewards;

/// <summary>A divider between two pieces of a wheel. It points along its node's up axis.</summary>
public sealed class WheelLine : Component
{
    /// <summary>Whether the pointer feels it.</summary>
    public bool IsSolid { get; private set; }

    public void OnStartRotate() => IsSolid = false;

    public void OnEndRotate() => IsSolid = true;
}
