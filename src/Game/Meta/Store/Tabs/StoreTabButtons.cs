/*
 * Tracks the store's active tab and announces each choice through ButtonClicked, which
 * StoreContentPanels uses to switch panels.
 */
namespace LastLift.Meta;

/// <summary>Keeps one of the store's tabs active.</summary>
public sealed class StoreTabButtons : Component
{
    private TabButton? _startButton;

    public event Action<TabButtonType>? ButtonClicked;

    public required TabButton[] Buttons { get; init; }
    public TabButton? StartButton { get => _startButton; init => _startButton = value; }

    public void SetStartButton(TabButton button)
    {
        // Remembered so that a call made before OnCreated still decides which tab is active at
        // creation.
        _startButton = button;
        OnButtonClick(button);
    }

    protected override void OnCreated()
    {
        foreach (var tab in Buttons)
            tab.Button.Clicked += () => OnButtonClick(tab);
        // Only the looks of the tabs are set here; ButtonClicked is not raised, so the panels keep
        // their state. Without a start button there must be at least one tab.
        Activate(_startButton ?? Buttons[0]);
    }

    private void OnButtonClick(TabButton clicked)
    {
        ButtonClicked?.Invoke(clicked.Type);
        Activate(clicked);
    }

    private void Activate(TabButton active)
    {
        foreach (var tab in Buttons)
            tab.SetActive(tab == active);
    }
}
