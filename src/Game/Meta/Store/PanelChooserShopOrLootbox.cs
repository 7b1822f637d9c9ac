namespace LastLift.Meta;

/// <summary>Chooses, by the level, between the store's items and its chests.</summary>
public sealed class PanelChooserShopOrLootbox : Behaviour
{
    public required LevelsToShowLootboxPanel Levels { get; init; }
    public required Node ShopPanel { get; init; }
    public required Node LootboxPanel { get; init; }

    protected override void OnStarted()
    {
        var chests = Levels.Levels is [var first, ..] && first == LevelSystem.Instance.CurentLvl;
        LootboxPanel.Active = chests;
        ShopPanel.Active = !chests;
    }
}

/// <summary>Level indices; at the first of them the chests come before the items.</summary>
public sealed record LevelsToShowLootboxPanel(int[] Levels);
