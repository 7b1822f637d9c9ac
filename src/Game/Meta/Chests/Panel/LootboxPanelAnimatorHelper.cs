namespace LastLift.Meta;

/// <summary>Sends the panel on to the reward when a chest's lid is up.</summary>
public sealed class LootboxPanelAnimatorHelper : Component
{
    public event Action? LootboxOpen;

    public required LootboxPanelAnimator Animator { get; init; }
    public required LootboxModel[] LootboxModels { get; init; }

    protected override void OnCreated()
    {
        foreach (var model in LootboxModels)
            model.OnChestOpened += OnChestOpened;
    }

    private void OnChestOpened(LootboxKeyColor color)
    {
        Animator.ShowItem();
        LootboxOpen?.Invoke();
    }
}
