namespace LastLift.Engine;

/// <summary>A scene's switch for pointer events: while it is disabled, no press reaches the UI.</summary>
public sealed class PointerGate : Component
{
    protected override void OnCreated() => World.Current.Pointer.Gate = this;
}
