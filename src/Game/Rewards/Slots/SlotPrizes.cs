/*
 * Sorts prizes into money, store items and the rest, for which ItemOf gives null. The controller
 * asks ItemOf before a draw, to leave out items the player holds, and again when it pays. The
 * presenter uses it to choose the popup's wording, and SlotslGetItemForTime to find what to lend.
 * An item prize therefore needs its entry in ItemOf, or Pay throws when it is won.
 */
using static LastLift.Meta.ShopContentTypeInformation;

namespace LastLift.Rewards;

/// <summary>What each of the slot machine's prizes stands for.</summary>
public static class SlotPrizes
{
    /// <summary>
    /// Zombie is paid as money too. Pay asks this before anything else, and none of these three has
    /// an entry in ItemOf, so a kind is never both money and an item.
    /// </summary>
    public static bool IsMoney(RewardSlotsType reward) =>
        reward is RewardSlotsType.Money or RewardSlotsType.MaxMoney or RewardSlotsType.Zombie;

    /// <summary>The store item that a prize lends, if it is one.</summary>
    public static ShopContentTypeInformation? ItemOf(RewardSlotsType reward) => reward switch
    {
        RewardSlotsType.Tinsel_Gun => Of(GunType.TinselQueenGun),
        RewardSlotsType.Crosheir_tinsel => Of(CrosshairType.TinselQueenCross),
        RewardSlotsType.Helicopter_tinsel => Of(HelicopterType.TinselQueenHeli),
        RewardSlotsType.Annihilator_T2000 => Of(GunType.DoubleMiniGun),
        RewardSlotsType.Annihilator_T5000 => Of(GunType.TripleMinigun),
        RewardSlotsType.Nitron_Z600 => Of(GunType.GreenGun),
        RewardSlotsType.Nitron_P800 => Of(GunType.PurpleGun),
        RewardSlotsType.Red_Death => Of(GunType.RedLaserGun),
        RewardSlotsType.Power_Energy => Of(GunType.Radioactive),
        RewardSlotsType.Laser_Darkside => Of(GunType.VeiderGun),
        RewardSlotsType.Cross => Of(CrosshairType.Usual),
        RewardSlotsType.Rhombus => Of(CrosshairType.Lines),
        RewardSlotsType.Heart => Of(CrosshairType.Heart),
        RewardSlotsType.Classic => Of(CrosshairType.Cross),
        RewardSlotsType.Secret => Of(CrosshairType.Triangle),
        RewardSlotsType.Flower => Of(CrosshairType.Atom),
        RewardSlotsType.Beads => Of(CrosshairType.Circle),
        RewardSlotsType.Double_Cross => Of(CrosshairType.Cross45),
        RewardSlotsType.Darkside_aim => Of(CrosshairType.Veider),
        RewardSlotsType.Ambulance => Of(HelicopterType.Fireman),
        RewardSlotsType.Jungles => Of(HelicopterType.Jungles),
        RewardSlotsType.FBI => Of(HelicopterType.FBI),
        RewardSlotsType.Ship => Of(HelicopterType.Ship),
        RewardSlotsType.Orange => Of(HelicopterType.Orange),
        _ => null,
    };
}
