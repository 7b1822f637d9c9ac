namespace LastLift.Meta;

/// <summary>The gun list that came before the store. No scene uses it any more.</summary>
public sealed class ShopList
{
    private const string FirstGun = "minigun";

    public required List<GunLot> GunList { get; init; }

    public int CountCloseGun => ClosedGuns.Count;
    public GunLot? GetCurrentGun => GetGunByName(Selected);

    internal static string Selected
    {
        get => StoredSettings.GetString("Selected", FirstGun);
        set => StoredSettings.SetString("Selected", value);
    }

    internal static string LastUsedOpenGun
    {
        get => StoredSettings.GetString("LastUsedOpenGun", FirstGun);
        set => StoredSettings.SetString("LastUsedOpenGun", value);
    }

    private List<GunLot> ClosedGuns => GunList.FindAll(gun => !gun.IsOpenAd);

    public GunLot? GetRandomGun() => ClosedGuns is { Count: > 0 } closed ? Rng.Pick(closed) : null;

    public GunLot? GetGunByName(string name) => GunList.Find(gun => gun.Name == name);

    /// <summary>Ends a try of a gun that is not open.</summary>
    public void ResetGun()
    {
        if (GetCurrentGun is { IsOpenToUse: false })
            Selected = LastUsedOpenGun;
    }
}
