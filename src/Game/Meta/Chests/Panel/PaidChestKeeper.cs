namespace LastLift.Meta;

/// <summary>Sees that a paid chest gives its reward, even if the player tries to leave or closes the game.</summary>
public sealed class PaidChestKeeper : Component
{
    private bool _owed;

    public required LootboxPanelAnimatorHelper Helper { get; init; }
    public required LootboxModelChooser Chooser { get; init; }

    /// <summary>Covers the screen and takes every press.</summary>
    public required Node Blocker { get; init; }

    protected override void OnCreated()
    {
        Helper.Animator.StartOpening += OnPaid;
        Helper.LootboxOpen += () => _owed = false;
        Helper.Animator.EndOpening += () => Blocker.Active = false;
        World.Current.Closing += Settle;
    }

    protected override void OnDestroyed() => World.Current.Closing -= Settle;

    private void OnPaid()
    {
        _owed = true;
        Blocker.Active = true;
    }

    private void Settle()
    {
        if (_owed)
            Chooser.CurrentModel?.ChestOpened();
    }
}
