/*
 * Keeps the store button's badge in step with the tabs' badges. A tab's Click only recounts them,
 * while NeedSawAdded first makes each tab check its items again.
 */
namespace LastLift.Meta;

/// <summary>The badge of the lobby's store button: on while any tab's badge is.</summary>
public sealed class ShopWarning : Component
{
    public required Node ShopButtonWarningImage { get; init; }
    public required ShopWarningButton[] WarningButtons { get; init; }

    protected override void OnCreated()
    {
        foreach (var button in WarningButtons)
        {
            // Initialize works out WarningShowing, which the first CheckShopButton needs.
            button.Initialize();
            button.Click += CheckShopButton;
        }

        CheckShopButton();
        SaveLoadSystem.NeedSawAdded += UpdateWarnings;
    }

    protected override void OnDestroyed()
    {
        foreach (var button in WarningButtons)
            button.Click -= CheckShopButton;
        // The event belongs to the static SaveLoadSystem, which would otherwise go on calling a
        // destroyed badge.
        SaveLoadSystem.NeedSawAdded -= UpdateWarnings;
    }

    private void UpdateWarnings()
    {
        foreach (var button in WarningButtons)
            button.UpdateWarning();
        CheckShopButton();
    }

    private void CheckShopButton() =>
        ShopButtonWarningImage.Active = WarningButtons.Any(button => button.WarningShowing);
}
