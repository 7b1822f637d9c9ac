namespace LastLift.Core;

/// <summary>Counts a failure when it starts, or clears the count.</summary>
public sealed class FailCountSaver : Behaviour
{
    public bool Refresh { get; init; }

    protected override void OnStarted() =>
        SaveLoadSystem.SaveFailCount(Refresh ? 0 : SaveLoadSystem.LoadFailCount() + 1);
}
