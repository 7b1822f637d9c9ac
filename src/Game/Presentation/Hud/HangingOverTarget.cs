/*
 * Sets the world position after each frame, so the target's rotation does not swing the offset
 * round.
 */
namespace LastLift.Presentation;

/// <summary>Keeps its node over another.</summary>
public sealed class HangingOverTarget : Behaviour
{
    public Vector3 Offset { get; init; } = new(0, 2, 0);
    public required Node Target { get; init; }

    protected override void OnAfterFrame() => Node.Position = Target.Position + Offset;
}
