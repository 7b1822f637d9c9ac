namespace LastLift.Meta;

/// <summary>Shows or hides a node once the stat can rise no further.</summary>
public sealed class WeaponGameobjectHiderShowerInitializingItem : WeaponStatItem
{
    public required Node Gameobject { get; init; }

    /// <summary>Whether the node is there at the cap; below it, the opposite.</summary>
    public required bool ShowWhenMaxed { get; init; }

    protected override void Show(StatProgress stat) => Gameobject.Active = stat.IsMaxed == ShowWhenMaxed;
}

/// <summary>Moves a node to another place once the stat can rise no further.</summary>
public sealed class WeaponTransformMoverInitializingItem : WeaponStatItem
{
    public required Node Transform { get; init; }
    public required Node StartPosition { get; init; }
    public required Node EndPosition { get; init; }

    protected override void Show(StatProgress stat) =>
        Transform.LocalPosition = (stat.IsMaxed ? EndPosition : StartPosition).LocalPosition;
}
