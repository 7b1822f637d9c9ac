namespace LastLift.Rewards;

/// <summary>A slot machine's price and results.</summary>
public sealed class SlotsLogicList
{
    public required int Price { get; init; }

    /// <summary>
    /// The misses in a row, which make the next one less likely. It lasts for the run and is not saved.
    /// </summary>
    public int FailCount { get; set; }

    /// <summary>In the order of the draw. The first is what a draw that picks nothing falls back on.</summary>
    public required Combination[] Combinations_List { get; init; }

    public bool IsAffordable() => MyPlayerSettings.SlotSpinFree > 0 || MyPlayerSettings.Money >= Price;
}
