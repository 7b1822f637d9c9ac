namespace LastLift.Playtest;

/// <summary>What a player would miss if the save lost it. Neither number ever falls.</summary>
/// <param name="Levels">How many levels have been won.</param>
/// <param name="Purchases">How many guns and upgrades are owned.</param>
internal sealed record SavedProgress(int Levels, int Purchases)
{
    public static SavedProgress OfRunningGame() => new(
        LevelSystem.Instance.CurentLvl,
        ShopContentTypeInformation.AllOf(StoreContentType.Gun).Sum(gun =>
            (ItemOwnership.IsOwnedForGood(gun) ? 1 : 0)
            + Enum.GetValues<GunStatType>().Sum(stat => SaveLoadSystem.LoadStatsLevel(gun, stat) - 1)));

    public bool Holds(SavedProgress earlier) => Levels >= earlier.Levels && Purchases >= earlier.Purchases;
}
