namespace LastLift.Meta;

/// <summary>Notes whether the next lobby should open the store at the item that was on offer.</summary>
public sealed class StorePopup : Component
{
    public void ShowPopupItem() => SaveLoadSystem.SaveShowItemPopup(true);

    public void HidePopupItem() => SaveLoadSystem.SaveShowItemPopup(false);
}
