/*
 * Loads the slot machine's table through a ContentFile that is given Check, and derives the reel
 * symbols and their pictures from it. Check sends each combination to CheckMiss or CheckPrize by
 * whether its reward is None. The reels, prize cards and popup looks lean on these rules, above
 * all that a prize's three reels all show the prize.
 */
namespace LastLift.Content;

/// <summary>The slot machine's price and odds, and the pictures of its symbols.</summary>
public static class SlotTables
{
    public static readonly ContentFile<SlotsLogicList> Machine = new("rewards/slots.json", Check);

    private static readonly Picture Seven =
        Painter.Icon(256).Letters("7", 50, 52, 78, StickerPainting.Sheen(Theme.Danger))
            .Rim(3, Theme.Money).Sticker(rim: 3);

    /// <summary>Every symbol that a reel may have to stop on.</summary>
    public static RowType[] Symbols =>
    [
        .. Enum.GetValues<RowType>().Where(symbol => symbol < RowType.Random)
            .Union(Machine.Value.Combinations_List.SelectMany(ReelsOf).Where(symbol => symbol != RowType.Random)),
    ];

    /// <summary>
    /// Symbols without art of their own are read as rewards by number and take the picture of the
    /// matching store item. The result is null when there is no such item.
    /// </summary>
    public static Picture? PictureOf(RowType symbol) => symbol switch
    {
        RowType.Money => Art.Coin,
        RowType.MaxMoney => Seven,
        RowType.Zombie => Art.Skull,
        RowType.Rocket => Art.Rocket,
        _ => SlotPrizes.ItemOf((RewardSlotsType)symbol) is { } item ? PrizePictures.Of(item) : null,
    };

    private static RowType[] ReelsOf(Combination combination) =>
        [combination.Slot_1, combination.Slot_2, combination.Slot_3];

    private static void Check(SlotsLogicList machine, ContentCheck check)
    {
        check.Positive(machine.Price, "price");
        // An empty list fails here too, since FirstOrDefault then gives nothing that matches the
        // pattern.
        check.That(
            machine.Combinations_List.FirstOrDefault()
                is { NameEng: Combination.FirstPrizeName, Reward_type: RewardSlotsType.Money },
            "combinations_List",
            $"must begin with the money prize named \"{Combination.FirstPrizeName}\", which a draw falls back on");
        check.Each(machine.Combinations_List, "combinations_List", (combination, entry) =>
        {
            entry.Positive(combination.Percent, "percent");
            Translation.CheckText(combination.NameEng, "nameEng", entry);
            Translation.CheckText(combination.NameRus, "nameRus", entry);
            if (combination.Reward_type == RewardSlotsType.None)
                CheckMiss(combination, entry);
            else
                CheckPrize(combination, entry);
        });
    }

    private static void CheckMiss(Combination miss, ContentCheck check)
    {
        // Random reels are dropped, as they name no symbol. A, B, Random passes because two named
        // reels differ. Three Random reels leave the list empty and fail. A, A, Random passes only
        // when A lies above RowType.Random, which counts on a random reel landing only on symbols
        // below it.
        RowType[] named = [.. ReelsOf(miss).Where(symbol => symbol != RowType.Random)];
        var neverAlike = named.Distinct().Count() > 1 || (named is [> RowType.Random, ..] && named.Length < 3);
        check.That(neverAlike, "slot_1", "a miss must not be able to show three alike");
        check.That(miss.NameEng == Combination.MissName, "nameEng", $"a miss must be named \"{Combination.MissName}\"");
    }

    private static void CheckPrize(Combination prize, ContentCheck check)
    {
        check.That(prize.Reward_type != RewardSlotsType.Random, "reward_type", "is a symbol, not a prize");
        check.That(
            ReelsOf(prize).All(symbol => symbol == (RowType)prize.Reward_type),
            "slot_1",
            "the reels must show the prize");
        // An empty list becomes a single 0 and fails; [5, 0] fails on its smallest amount, and [5,
        // 10] passes.
        check.That(prize.Reward_count.DefaultIfEmpty().Min() > 0, "reward_count", "needs amounts above 0");
    }
}
