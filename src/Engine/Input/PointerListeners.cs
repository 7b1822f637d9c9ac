namespace LastLift.Engine;

/// <summary>Hears a press on its rectangle, or on one under it that does not handle presses itself.</summary>
public interface IPressListener
{
    void OnPress(PointerEvent pointer);

    /// <summary>Comes wherever the pointer is let go, and also when a scroll view takes the press over.</summary>
    void OnRelease(PointerEvent pointer);
}

/// <summary>Beside an <see cref="IPressListener"/>, hears a press that is let go on the same rectangle.</summary>
public interface IClickListener
{
    void OnClick(PointerEvent pointer);
}

/// <summary>Hears a drag that starts on its rectangle or on one under it.</summary>
public interface IDragListener
{
    void OnDragBegan(PointerEvent pointer);

    void OnDrag(PointerEvent pointer);

    void OnDragEnded(PointerEvent pointer);
}

/// <summary>Hears the mouse wheel over its rectangle; a notch away from the player is positive.</summary>
public interface IWheelListener
{
    void OnWheel(float notches);
}
