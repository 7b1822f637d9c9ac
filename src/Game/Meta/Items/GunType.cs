namespace LastLift.Meta;

/// <summary>The store's guns. The numbers are part of the saved game.</summary>
public enum GunType
{
    Minigun = 100,
    GreenGun = 101,
    DoubleMiniGun = 102,
    TripleMinigun = 103,
    RedLaserGun = 104,
    SharkGun = 105,
    Radioactive = 106,
    VeiderGun = 107,
    PurpleGun = 108,
    RocketLauncher = 109,
    TinselQueenGun = 110,
}
