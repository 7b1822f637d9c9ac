namespace LastLift.Meta;

/// <summary>Shows its node only while an item is on offer.</summary>
public sealed class WeaponTryPopupHider : HidingGameobjectWithCondition
{
    public required ShowPopupItemInShop ShowPopupItemInShop { get; init; }

    public override bool CanShow() => ShowPopupItemInShop.NeedToShow;
}
