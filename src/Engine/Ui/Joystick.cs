namespace LastLift.Engine;

/// <summary>
/// Shows a ring where the pointer went down, with a handle that follows the drag. It is fed its events.
/// </summary>
public sealed class Joystick : UiComponent
{
    /// <summary>Shown only during a press.</summary>
    public required UiRect Ring { get; init; }

    /// <summary>A child of the ring, anchored at its middle.</summary>
    public required UiRect Handle { get; init; }

    public void Press(PointerEvent pointer)
    {
        Ring.Position = new Vector3(pointer.Position, 0);
        Ring.Active = true;
        Handle.Offset = Vector2.Zero;
    }

    public void Drag(PointerEvent pointer) =>
        Handle.Offset = (new Vector3(pointer.Position, 0) - Ring.Position).LimitedTo(Ring.Size.X / 2).XY;

    public void Release()
    {
        Ring.Active = false;
        Handle.Offset = Vector2.Zero;
    }
}
