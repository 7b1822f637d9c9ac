namespace LastLift.Meta;

/// <summary>Keeps the gun's model under its node.</summary>
public sealed class WeaponModelInitializingItem : Component, IWeaponColorInitializingItem
{
    private Node? _lastModel;

    public void Initialize(ShopContentCellData entry)
    {
        _lastModel?.Destroy();
        _lastModel =
            entry.ModelForFilling is { } model ? Stage.Spawn(model(), Node.Position, Quaternion.Identity, Node) : null;
        // The panel may be scaled as it springs open.
        _lastModel?.LocalPosition = Vector3.Zero;
    }
}
