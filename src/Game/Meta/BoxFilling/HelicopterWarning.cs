namespace LastLift.Meta;

/// <summary>Marks the box's helicopter as new in the store, unless the player takes it on the spot.</summary>
public sealed class HelicopterWarning : Component
{
    private ShopContentTypeInformation? _type;

    public required TryHelicopterPopup Popup { get; init; }
    public required BoxFillingItemSaver Saver { get; init; }

    protected override void OnCreated()
    {
        Saver.SaveItem += item => SaveLoadSystem.SaveNeedSaw(_type = item, true);
        Popup.ActionOnComplete += () =>
        {
            if (_type is not null)
                SaveLoadSystem.SaveNeedSaw(_type, false);
        };
    }
}
