namespace LastLift.Meta;

/// <summary>Marks a chest's card while the player holds a key to it.</summary>
public sealed class LootboxShopCellWarning : LootboxKeyCountChecker
{
    public required Node Image { get; init; }

    protected override void ReactOnZeroKeys() => Image.Active = false;

    protected override void ReactOnManyKeys() => Image.Active = true;
}
