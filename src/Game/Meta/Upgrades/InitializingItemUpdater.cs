namespace LastLift.Meta;

/// <summary>Redraws a stat's line as soon as the stat has been upgraded.</summary>
public sealed class InitializingItemUpdater : Component
{
    public required StatsLevelSaver Button { get; init; }
    public required IReadOnlyList<IWeaponInitializingItemUpdater> UpdatingItems { get; init; }

    protected override void OnCreated() => Button.LevelChange += Redraw;

    protected override void OnDestroyed() => Button.LevelChange -= Redraw;

    private void Redraw()
    {
        foreach (var item in UpdatingItems)
            item.UpdateInitializingValues();
    }
}
