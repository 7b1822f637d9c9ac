/*
 * Once an advertisement has been watched, restarts the timer and spends an opening of the cells
 * whose colour the initializer holds at that moment.
 */
namespace LastLift.Meta;

/// <summary>Uses up an opening for an advertisement, and starts that chest's cooldown.</summary>
public sealed class AdsTimerUpdater : Component
{
    public required AdsButton AdsButton { get; init; }
    public required ILootboxColorInitializer ColorInitializer { get; init; }
    public required LootboxShopCell[] Cells { get; init; }

    public void OnAdsWatched(bool success)
    {
        if (!success)
            return;

        foreach (var cell in Cells.Where(cell => cell.Color == ColorInitializer.Color))
        {
            // LootboxShopButtonsHider reads this timer when the count changes, so the new time has
            // to be saved first.
            cell.AdsTimer.SavePurchasedTime();
            SaveLoadSystem.RemoveLootboxAdsCount(cell.Color);
        }
    }

    protected override void OnCreated() => AdsButton.OnAdsWatched += OnAdsWatched;
}
