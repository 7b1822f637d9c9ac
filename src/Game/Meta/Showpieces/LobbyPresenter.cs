/*
 * Lets each showpiece draw itself at its saved level and maps it by type, so that an upgrade can
 * find it.
 */
namespace LastLift.Meta;

/// <summary>Draws the camp's showpieces and their buttons from the saved game.</summary>
public sealed class LobbyPresenter : Singleton<LobbyPresenter>
{
    private readonly Dictionary<LobbyManager.Item, BaseLobbyItem> _mapItem = [];

    public required BaseLobbyItem[] Items { get; init; }
    public required UILobbyButton[] Buttons { get; init; }

    public void Init()
    {
        DrawItems();
        ResetButton();
    }

    /// <summary>
    /// Reads the saved level, so LobbyManager must record the step first. A type not yet drawn is
    /// missing from the map and throws.
    /// </summary>
    public void UpgradeItem(LobbyManager.Item type) => _mapItem[type].Present(_mapItem[type].CurrentLevel);

    public void ResetButton()
    {
        foreach (var button in Buttons)
            button.Init();
    }

    protected override void OnStarted() => DrawItems();

    private void DrawItems()
    {
        foreach (var item in Items)
            _mapItem[item.Init()] = item;
    }
}
