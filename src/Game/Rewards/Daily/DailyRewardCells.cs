namespace LastLift.Rewards;

/// <summary>
/// The calendar of daily rewards. Each claim takes the next day; the waiting is its popup's business.
/// </summary>
public sealed class DailyRewardCells : Behaviour
{
    private int indexOfGemsSprite;

    public event Action<DailyRewardCell>? GetRewardEvent;

    public required DailyRewardContentScriptable ContentData { get; init; }

    /// <summary>One for each gems day, in order.</summary>
    public required GemsSprites GemsSprites { get; init; }

    public required LootboxStringColorScriptable LootboxData { get; init; }

    /// <summary>One for each day, in order.</summary>
    public required IReadOnlyList<DailyRewardCell> SpawnedCells { get; init; }

    public float DelayBeforeSetCellGray { get; init; } = 1;

    public static DailyRewardCellState GetState(int dayIndex, int i) =>
        i < dayIndex ? DailyRewardCellState.Getted
        : i == dayIndex ? DailyRewardCellState.Current
        : DailyRewardCellState.Open;

    /// <param name="ads">For analytics: whether the claim followed an advertisement.</param>
    public void GetReward(bool ads) => Run(Claim(ads));

    /// <summary>The index of the day to claim. After the last day this starts the calendar again.</summary>
    public int GetLastRewardDayIndex()
    {
        var day = SaveLoadSystem.LoadLastDailyRewardDay();
        if (day < ContentData.Content.Length)
            return day;

        RefreshCells(0);
        SaveLoadSystem.SaveLastDailyRewardDay(0);
        return 0;
    }

    public void SpawnCells(int dayIndex)
    {
        foreach (var (i, content) in ContentData.Content.Index())
            SpawnedCells[i].Initialization(content, GetState(dayIndex, i), GetSprite(content));
    }

    public void RefreshCells(int dayIndex)
    {
        foreach (var (i, cell) in SpawnedCells.Index())
            cell.SetState(GetState(dayIndex, i));
    }

    protected override void OnStarted() => SpawnCells(GetLastRewardDayIndex());

    private Picture? GetSprite(DailyRewardContent content) => content.Type switch
    {
        DailyRewardType.Money => ContentData.MoneySprite,
        DailyRewardType.Gems => GemsSprites.Sprites[indexOfGemsSprite++],
        _ => LootboxData.Data[content.Color].Sprite,
    };

    private IEnumerator<Wait> Claim(bool ads)
    {
        var day = GetLastRewardDayIndex();
        GameAnalTool.GetDailyReward(ads, day);
        if (ContentData.Content[day] is { Type: DailyRewardType.LootboxKey } key)
            SaveLoadSystem.AddLootboxKey(key.Color);
        GetRewardEvent?.Invoke(SpawnedCells[day]);
        SaveLoadSystem.SaveDailyRewardGetted();

        yield return Wait.Seconds(DelayBeforeSetCellGray);
        RefreshCells(GetLastRewardDayIndex());
    }
}
