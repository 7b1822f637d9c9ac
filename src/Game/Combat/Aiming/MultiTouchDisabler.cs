/*
 * Writes the MultiTouch flag of the current world's pointer, clearing it on start until
 * StartMultiTouch sets it.
 */
namespace LastLift.Combat;

/// <summary>Switches whether a second finger counts.</summary>
public sealed class MultiTouchDisabler : Singleton<MultiTouchDisabler>
{
    public void StartMultiTouch() => World.Current.Pointer.MultiTouch = true;

    public void StopMultiTouch() => World.Current.Pointer.MultiTouch = false;

    protected override void OnStarted() => StopMultiTouch();
}
