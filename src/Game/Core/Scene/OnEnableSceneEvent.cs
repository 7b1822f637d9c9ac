namespace LastLift.Core;

/// <summary>Raises an event each time it is enabled.</summary>
public sealed class OnEnableSceneEvent : Component
{
    public Action? OnEnableEvent { get; set; }

    protected override void OnEnabled() => OnEnableEvent?.Invoke();
}
