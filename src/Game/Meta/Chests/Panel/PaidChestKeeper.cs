namespace LastLift.Meta;

/// <summary>Sees that a paid chest gives its reward: blocks the way out while it opens, and opens it if the game closes.</summary>
public sealed class PaidChestKeeper : Component
{
    private bool _owed;

    public required LootboxPanelAnimatorHelper Helper { get; init; }
    public required LootboxModelChooser Chooser { get; init; }

    /// <summary>Covers the screen and takes every press.</summary>
    public required Node Blocker { get; init; }

    protected override void OnCreated()
    {
        Helper.Animator.StartOpening += () => Blocker.Active = _owed = true;
        Helper.LootboxOpen += () => _owed = false;
        Helper.Animator.EndOpening += () => Blocker.Active = false;
        World.Current.Closing += Settle;
    }

    protected override void OnDestroyed() => World.Current.Closing -= Settle;

    private void Settle()
    {
        if (_owed)
            Chooser.CurrentModel?.ChestOpened();
    }
}
