namespace LastLift.Rewards;

/// <summary>
/// Sets up the parts of the missions screen when it starts. A badge must come before what it listens to.
/// </summary>
public sealed class DailyMissionInitializer : Behaviour
{
    public required IInitializingItem[] InitializingItems { get; init; }

    protected override void OnStarted() => Array.ForEach(InitializingItems, item => item.Initialize());
}
