/*
 * Wires its buttons to handlers on creation and takes the same handlers off on destruction. Taps
 * on the opening button add up in a counter until the panel appears. The optional members may be
 * null, and their part is then skipped, while the money and reset buttons must be set.
 */
namespace LastLift.Services;

/// <summary>A hidden panel, opened by repeated taps, that adds money or rockets or wipes the save record.</summary>
public sealed class DevelopmentPanel : Component
{
    private int _counter;

    public Node? Panel { get; init; }
    public Button? ShowDevelopmentPanelButton { get; init; }
    public int ClickCountToOpenPanel { get; init; } = 8;

    public required Button MoneyButton { get; init; }
    public int MoneyCount { get; init; } = 20000;
    public required MoneyUIParticleSpawner MoneySpawner { get; init; }
    public required UiRect SpawnPoint { get; init; }

    public Button? AddRocketsButton { get; init; }
    public int RocketCountToAdd { get; init; } = 10;

    public required Button ResetPrefsButton { get; init; }

    protected override void OnCreated()
    {
        ResetPrefsButton.Clicked += SaveLoadSystem.DeleteAll;
        MoneyButton.Clicked += AddMoney;
        AddRocketsButton?.Clicked += AddRockets;
        ShowDevelopmentPanelButton?.Clicked += CountTap;
        Panel?.Active = false;
    }

    protected override void OnDestroyed()
    {
        ResetPrefsButton.Clicked -= SaveLoadSystem.DeleteAll;
        MoneyButton.Clicked -= AddMoney;
        AddRocketsButton?.Clicked -= AddRockets;
        ShowDevelopmentPanelButton?.Clicked -= CountTap;
    }

    private void CountTap()
    {
        // The counter is not reset, and time between taps does not matter. With 8, the first seven
        // taps only count and the eighth opens the panel; later taps set it active again.
        if (++_counter >= ClickCountToOpenPanel)
            Panel?.Active = true;
    }

    private void AddMoney() => MoneySpawner.Spawn(MoneyCount, SpawnPoint);

    private void AddRockets() => MyPlayerSettings.AddRocket(RocketCountToAdd);
}
