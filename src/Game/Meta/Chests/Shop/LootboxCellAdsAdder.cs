namespace LastLift.Meta;

/// <summary>Refills a chest's openings for an advertisement when its cooldown is over.</summary>
public sealed class LootboxCellAdsAdder : Behaviour
{
    public required LootboxShopCell Cell { get; init; }
    public required AdsRemainingTime AdsRemainingTime { get; init; }

    public void Refresh()
    {
        if (Cell.AdsCell && LootboxShopCell.IsOver(Cell.AdsTimer))
            SaveLoadSystem.SaveLootboxAdsCount(Cell.Color, Cell.HowManyTimesCanShowAds);
    }

    protected override void OnCreated() => AdsRemainingTime.TimeEnded += Refresh;

    protected override void OnEnabled() => Refresh();
}
