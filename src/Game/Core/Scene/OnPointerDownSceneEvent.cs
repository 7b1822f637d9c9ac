namespace LastLift.Core;

/// <summary>Raises an event at the first press on its rectangle.</summary>
public sealed class OnPointerDownSceneEvent : Component, IPressListener
{
    private bool _isTriggered;

    public Action? OnPointerDown { get; set; }

    void IPressListener.OnPress(PointerEvent pointer)
    {
        if (_isTriggered)
            return;

        _isTriggered = true;
        OnPointerDown?.Invoke();
        Enabled = false;
    }

    void IPressListener.OnRelease(PointerEvent pointer) { }
}
