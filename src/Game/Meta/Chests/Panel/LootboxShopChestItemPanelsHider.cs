namespace LastLift.Meta;

/// <summary>Shows the reward in place of the chest, and the chest again when the player moves on.</summary>
public sealed class LootboxShopChestItemPanelsHider : Behaviour
{
    public required Node ChestPanel { get; init; }
    public required Node ItemPanel { get; init; }
    public required LootboxPanelAnimator Animator { get; init; }
    public required Button GetButton { get; init; }
    public required Button OpenMore { get; init; }

    protected override void OnCreated()
    {
        Animator.ShowLootboxItemHideChestPanel += () => Show(item: true);
        GetButton.Clicked += () => Show(item: false);
        OpenMore.Clicked += () => Show(item: false);
    }

    protected override void OnStarted() => Show(item: false);

    // A popup can be closed on its reward; the next gift must not begin there.
    protected override void OnDisabled() => Show(item: false);

    private void Show(bool item)
    {
        ChestPanel.Active = !item;
        ItemPanel.Active = item;
    }
}
