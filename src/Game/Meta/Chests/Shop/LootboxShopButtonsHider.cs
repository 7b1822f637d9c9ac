/*
 * Decides which of the opening buttons are shown. The inherited key check ends in one of the two
 * React overrides, which tell ShowGemsButton whether a key is lacking. A change in the
 * advertisement count or the end of the countdown runs that check again through Refresh.
 */
namespace LastLift.Meta;

/// <summary>Offers the cheapest way to open the chest: a key, else an advertisement, else gems.</summary>
public sealed class LootboxShopButtonsHider : LootboxKeyCountChecker
{
    public required Node GemsButton { get; init; }
    public required Node FreeButton { get; init; }
    public required Node AdsButton { get; init; }
    public AdsRemainingTime? AdsRemainingTime { get; init; }

    /// <param name="show">The player has no key.</param>
    public void ShowGemsButton(bool show)
    {
        var source = ColorInitializer;
        // A pushed reward is free whatever the keys; the other two buttons keep the state they
        // had.
        if (source.IsPushReward)
        {
            FreeButton.Active = true;
            return;
        }

        // Without a key, either a finished cooldown or one opening left is enough. A running
        // cooldown with 0 openings falls through to gems.
        var offer = source.AdsCell && show
            && (LootboxShopCell.IsOver(source.AdsTimer) || SaveLoadSystem.LoadLootboxAdsCount(source.Color) >= 1);
        AdsButton.Active = offer;
        GemsButton.Active = show && !offer;
        FreeButton.Active = !show;
    }

    public void Refresh() => OnCellInitialized(ColorInitializer.Color);

    public void OnAdsCounterChange(LootboxKeyColor color, int count)
    {
        if (ColorInitializer.AdsCell && color == ColorInitializer.Color)
            Refresh();
    }

    /// <summary>
    /// The handler ignores the count, so 0 carries no meaning; passing its own colour gets past the
    /// colour filter.
    /// </summary>
    public void OnTimeEnded() => OnAdsCounterChange(ColorInitializer.Color, 0);

    protected override void ReactOnZeroKeys() => ShowGemsButton(true);

    protected override void ReactOnManyKeys() => ShowGemsButton(false);

    protected override void OnCreated()
    {
        base.OnCreated();
        SaveLoadSystem.LootboxAdsCounterChange += OnAdsCounterChange;
        AdsRemainingTime?.TimeEnded += OnTimeEnded;
    }

    /// <summary>
    /// The event is static and would go on calling this component after its destruction.
    /// </summary>
    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        SaveLoadSystem.LootboxAdsCounterChange -= OnAdsCounterChange;
    }
}
