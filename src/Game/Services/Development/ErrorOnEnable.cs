namespace LastLift.Services;

/// <summary>A development aid: logs each time its node is switched, to find out when that happens.</summary>
public sealed class ErrorOnEnable : Component
{
    protected override void OnEnabled() => Log.Error("error on enable");

    protected override void OnDisabled() => Log.Error("error on disable");
}
