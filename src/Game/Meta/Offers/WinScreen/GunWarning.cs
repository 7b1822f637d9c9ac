namespace LastLift.Meta;

/// <summary>Keeps the store from marking as new a gun that was bought on the win screen.</summary>
public sealed class GunWarning : Component
{
    public required StoreCellsOnWin Cells { get; init; }

    protected override void OnCreated() => Cells.GunPurchased += gun =>
    {
        SaveLoadSystem.SaveSaw(gun);
        SaveLoadSystem.SaveNeedSaw(gun, false);
    };
}
