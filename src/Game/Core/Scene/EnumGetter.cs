/*
 * Maps item rarities to key colours and zombie types to kill missions, with a catch-all arm in
 * each switch, so an unlisted value gets a default instead of an exception.
 */
namespace LastLift.Core;

/// <summary>Translates between enumerations that stand for the same thing.</summary>
public static class EnumGetter
{
    public static LootboxKeyColor GetLootboxKeyColor(ItemRarity itemRarity) => itemRarity switch
    {
        ItemRarity.Blue => LootboxKeyColor.Blue,
        ItemRarity.Purple => LootboxKeyColor.Purple,
        _ => LootboxKeyColor.Yellow,
    };

    /// <summary>
    /// Zombie types without an arm fall to KillZombies.
    /// </summary>
    public static MissionType GetMissionType(ZombieType zombieType) => zombieType switch
    {
        ZombieType.Big => MissionType.KillBigZombies,
        ZombieType.Fatty => MissionType.KillFattyZombies,
        ZombieType.Jumping => MissionType.KillJumpingZombies,
        _ => MissionType.KillZombies,
    };
}
