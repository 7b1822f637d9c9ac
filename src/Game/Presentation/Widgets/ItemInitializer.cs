namespace LastLift.Presentation;

/// <summary>Sets up a list of items, in order, when the scene wakes.</summary>
public sealed class ItemInitializer : Component
{
    public required IInitializingItem[] InitializingItems { get; init; }

    protected override void OnCreated()
    {
        foreach (var item in InitializingItems)
            item.Initialize();
    }
}
