namespace LastLift.Meta;

/// <summary>Marks the box's helicopter as new in the store, unless the player takes it on the spot.</summary>
public sealed class HelicopterWarning : Component
{
    private ShopContentTypeInformation? _type;

    public required TryHelicopterPopup Popup { get; init; }
    public required BoxFillingItemSaver Saver { get; init; }

    protected override void OnCreated()
    {
        Saver.SaveItem += Mark;
        Popup.ActionOnComplete += Unmark;
    }

    private void Mark(ShopContentTypeInformation helicopter)
    {
        _type = helicopter;
        SaveLoadSystem.SaveNeedSaw(helicopter, true);
    }

    private void Unmark()
    {
        if (_type is not null)
            SaveLoadSystem.SaveNeedSaw(_type, false);
    }
}
