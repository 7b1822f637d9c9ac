/*
 * Listens to the Get event of each chest button and, on a claim, closes the missions popup and
 * prepares the lootbox panel for the key's colour. It also flags the show buttons, so that the
 * missions popup returns when the reward popup closes. OpenLootboxPanel is raised last, once the
 * panel has its colour.
 */
namespace LastLift.Rewards;

/// <summary>Hands a claimed skull chest over to the panel that opens it with the key just given.</summary>
public sealed class LootboxPanelOpenerFromDailyMissions : Component
{
    public event Action? OpenLootboxPanel;

    public required DailyMissionLootboxAddButton[] OpenLootboxPanelButtons { get; init; }
    public required LootboxPanel RewardPanel { get; init; }
    public required LootboxKeyRemoveButton RemoveKeyButton { get; init; }
    public required PopupShower DailyMissionPopup { get; init; }
    public List<DailyMissionPopupShowButton> ShowButtons { get; } = [];

    public void OpenPanel(LootboxKeyColor color)
    {
        DailyMissionPopup.ClosePopup();
        RemoveKeyButton.NeedRemoveKey(color);
        // The flag lasts for one close only: the button clears it after bringing the missions
        // back.
        ShowButtons.ForEach(button => button.SetShowMissions());
        RewardPanel.InitializedColor(color);
        OpenLootboxPanel?.Invoke();
    }

    protected override void OnCreated() => Array.ForEach(OpenLootboxPanelButtons, button => button.Get += OpenPanel);

    protected override void OnDestroyed() => Array.ForEach(OpenLootboxPanelButtons, button => button.Get -= OpenPanel);
}
