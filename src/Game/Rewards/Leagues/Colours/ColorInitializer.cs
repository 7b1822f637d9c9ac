namespace LastLift.Rewards;

/// <summary>Hands one league colour to a list of items.</summary>
public sealed class ColorInitializer : Component
{
    public List<IColorInitializingItem> InitializingItems { get; init; } = [];

    public void Initialize(LootboxKeyColor color)
    {
        foreach (var item in InitializingItems)
            item.Initialize(color);
    }
}
