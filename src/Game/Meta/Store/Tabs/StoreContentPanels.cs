/*
 * Shows the panels whose Type matches the chosen tab and hides the rest. The choice arrives
 * through the ButtonClicked event of StoreTabButtons or by a direct call from ShopPanelOpener.
 */
namespace LastLift.Meta;

/// <summary>Shows the panel of the store's active tab and no other.</summary>
public sealed class StoreContentPanels : Component
{
    public required ShopPanel[] Panels { get; init; }
    public required StoreTabButtons Buttons { get; init; }

    public void ShowPanel(TabButton button) => ShowPanel(button.Type);

    public void ShowPanel(TabButtonType type)
    {
        // If no panel has the type, all of them end up hidden.
        foreach (var panel in Panels)
        {
            if (panel.Type == type)
                panel.Show();
            else
                panel.Hide();
        }
    }

    protected override void OnCreated() => Buttons.ButtonClicked += ShowPanel;

    protected override void OnDestroyed() => Buttons.ButtonClicked -= ShowPanel;
}
