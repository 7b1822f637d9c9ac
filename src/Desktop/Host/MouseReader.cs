using Raylib_cs;
using Gesture = Raylib_cs.Gesture;

namespace LastLift.Desktop;

/// <summary>Takes in the window's events and reports the mouse to the game as its finger.</summary>
internal sealed unsafe class MouseReader
{
    /// <summary>Raylib's number for the automation event that sets its current gesture.</summary>
    private const uint SetGestureEvent = 17;

    private const Gesture NoButtonTouched = Gesture.PinchIn;

    private bool _down;
    private bool _otherDown;
    private Vector2 _point;

    public void Poll(World world)
    {
        var buttonTouched = PollEvents();
        var down = Raylib.IsMouseButtonDown(MouseButton.Left);
        var otherDown = Raylib.IsMouseButtonDown(MouseButton.Right) || Raylib.IsMouseButtonDown(MouseButton.Middle);
        var point = Letterbox.ToCanvas(Raylib.GetMousePosition(), Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

        if (point != _point)
            world.Pointer.Move(_point = point);
        if (buttonTouched && down == _down && otherDown == _otherDown)
            Report(world.Pointer, !down);
        Report(world.Pointer, down);
        _otherDown = otherDown;

        if (Raylib.GetMouseWheelMove() is not 0 and var notches)
            world.Pointer.Wheel(notches);
        while (Raylib.GetCharPressed() is not 0 and var key)
            world.Keys.Type((char)key);
    }

    /// <summary>
    /// Raylib keeps only a button's last state, which loses a tap whose press and release fall in one frame. But
    /// every button event also rewrites its gesture, so a gesture that no mouse can make shows whether there was one.
    /// </summary>
    private static bool PollEvents()
    {
        var mark = new AutomationEvent { Type = SetGestureEvent };
        mark.Params[0] = (int)NoButtonTouched;
        Raylib.PlayAutomationEvent(mark);
        Raylib.PollInputEvents();
        return Raylib.GetGestureDetected() != NoButtonTouched;
    }

    private void Report(PointerInput pointer, bool down)
    {
        if (down && !_down)
            pointer.Press(_point);
        else if (!down && _down)
            pointer.Release(_point);
        _down = down;
    }
}
