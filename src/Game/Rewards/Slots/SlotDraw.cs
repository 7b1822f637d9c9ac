namespace LastLift.Rewards;

/// <summary>Decides a spin of the slot machine, before any reel has stopped.</summary>
public static class SlotDraw
{
    private const float RangeAfterAWin = 60;
    private const float RangeLostPerMiss = 10;
    private const float MissWeightLostPerMiss = 2;

    /// <returns>The index of the drawn combination.</returns>
    public static int Draw(SlotsLogicList machine, Func<Combination, bool> isBlocked)
    {
        var all = machine.Combinations_List;
        var firstPrize = Array.FindIndex(all, combination => combination.NameEng == Combination.FirstPrizeName);
        if (MyPlayerSettings.SlotSpinCounter <= 1 && firstPrize >= 0)
            return firstPrize;

        var open = all.Index().Where(entry => !isBlocked(entry.Item)).ToList();
        var misses = machine.FailCount;

        // Only as much weight as the range holds can be reached, so a shrinking range cuts off the end of the list.
        var range = misses == 0 ? RangeAfterAWin : open.Sum(entry => entry.Item.Percent) - RangeLostPerMiss * misses;
        foreach (var (index, combination) in open)
        {
            var weight = WeightOf(combination, misses);
            if (weight >= Rng.Range(0f, range))
                return index;
            range -= weight;
        }

        return 0;
    }

    private static float WeightOf(Combination combination, int misses) => combination.NameEng == Combination.MissName
        ? MathF.Max(0, combination.Percent - MissWeightLostPerMiss * misses)
        : combination.Percent;
}
