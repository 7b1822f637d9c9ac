namespace LastLift.Content;

/// <summary>The keys of the saved game, with the ranges that the content sets.</summary>
public static class SaveKeys
{
    public static StoredKeyCatalogue Catalogue() => new(StoreCatalogues.GunStats.Value.LevelCounts + 1);

    /// <summary>Every key, those whose last part the content names included.</summary>
    public static IEnumerable<StoredKey> All() =>
    [
        .. Catalogue().Keys,
        .. StoredKeyCatalogue.Callers(
            [
                .. Enum.GetValues<LootboxKeyColor>().Select(ChestCards.CooldownOf),
                DailyMissionsInitializer.DailyMissionTimerPrefsId,
            ],
            [AimTutorialPiece.ShowOnceKey]),
    ];
}
