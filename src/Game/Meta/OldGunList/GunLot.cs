namespace LastLift.Meta;

/// <summary>A gun of the list that came before the store. It keeps its state outside the save record.</summary>
public sealed class GunLot
{
    public required string Name { get; init; }
    public int Cost { get; init; }
    public Picture? Sprite { get; init; }
    public Func<Gun>? Model { get; init; }
    public bool DefaultOpen { get; init; }

    public bool IsOpenAd => ReadFlag(AdKey);
    public bool IsOpenToUse => ReadFlag(Name);

    private string AdKey => Name + "Ad";

    public void Open()
    {
        StoredSettings.SetInt(Name, 1);
        StoredSettings.SetInt(AdKey, 1);
        ShopList.Selected = Name;
    }

    public bool Buy()
    {
        if (MyPlayerSettings.Money < Cost)
            return false;

        MyPlayerSettings.RemoveMoney(Cost);
        Open();
        return true;
    }

    /// <summary>A gun that is not open can be selected for a try; the one before it is remembered.</summary>
    public void SelectThisGun()
    {
        if (!IsOpenToUse)
            ShopList.LastUsedOpenGun = ShopList.Selected;
        ShopList.Selected = Name;
    }

    private bool ReadFlag(string key)
    {
        if (DefaultOpen && StoredSettings.GetInt(key) == 0)
            StoredSettings.SetInt(key, 1);
        return StoredSettings.GetInt(key) == 1;
    }
}
