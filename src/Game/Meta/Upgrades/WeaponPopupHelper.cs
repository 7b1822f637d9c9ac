namespace LastLift.Meta;

/// <summary>Lets the level's item offer fill its popup when that popup's turn comes.</summary>
public sealed class WeaponPopupHelper : Component
{
    public required PopupShower WeaponPopup { get; init; }
    public required ShowPopupItemInShop ShowItemInShop { get; init; }

    protected override void OnCreated() => WeaponPopup.OpenPopupRealEvent += ShowItemInShop.TryOpenPanel;

    protected override void OnDestroyed() => WeaponPopup.OpenPopupRealEvent -= ShowItemInShop.TryOpenPanel;
}
