namespace LastLift.Playtest;

/// <summary>
/// The gun and upgrades that a player's winnings are expected to have paid for, which levels are tuned to.
/// </summary>
/// <param name="From">The first level that is played with it.</param>
/// <param name="StatLevel">Of fire rate, damage and critical chance alike.</param>
public sealed record ExpectedGear(int From, GunType Gun, int StatLevel)
{
    private static readonly GunStatType[] Stats = [GunStatType.FireRate, GunStatType.Damage, GunStatType.CriticalHit];

    private static readonly ExpectedGear[] Ladder =
    [
        new(1, GunType.Minigun, 1),
        new(6, GunType.GreenGun, 2),
        new(9, GunType.DoubleMiniGun, 2),
        new(13, GunType.SharkGun, 2),
        new(16, GunType.RedLaserGun, 2),
        new(20, GunType.TripleMinigun, 2),
        new(24, GunType.PurpleGun, 2),
        new(28, GunType.Radioactive, 2),
    ];

    public static ExpectedGear For(int level) => Ladder.Last(gear => gear.From <= level);

    /// <summary>Writes the gear into the running game's save.</summary>
    public void Issue()
    {
        var item = ShopContentTypeInformation.Of(Gun);
        ItemOwnership.GrantForGood(item);
        foreach (var gun in ShopContentTypeInformation.AllOf(StoreContentType.Gun))
            SaveLoadSystem.SaveStoreContentCellSelected(gun, gun.GunType == Gun);
        foreach (var stat in Stats)
            SaveLoadSystem.SaveStatsLevel(item, stat, StatLevel);
    }
}
