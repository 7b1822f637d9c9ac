/*
 * Trades one advertisement for the helicopter held by ItemSaver. SetNeeadedHelicopter hooks up the
 * button, its click asks for the advertisement, and GetHelicopter receives the outcome and hands
 * the helicopter over.
 */
namespace LastLift.Meta;

/// <summary>Gives the box's helicopter at once for an advertisement, which can be asked for a single time.</summary>
public sealed class TryHelicopterPopup : Component, IActionOnComplete
{
    private bool _tryButtonClicked;

    public event Action? ActionOnComplete;
    public event Action<ShopContentTypeInformation>? NeedToShowHelicopter;

    public Button? TryButton { get; init; }
    public required BoxFillingItemSaver ItemSaver { get; init; }

    public void SetNeeadedHelicopter(ShopContentTypeInformation information)
    {
        var helicopters = ShopInformation.Required.HelicopterData.Data;
        // The helicopter is opened and announced only while some entry open for the level is not
        // yet opened; the button is hooked up either way.
        if (helicopters.Any(cell => cell.OpenForLevel && !SaveLoadSystem.LoadItemOpened(cell.ShopContent)))
        {
            SaveLoadSystem.SaveItemOpened(information);
            NeedToShowHelicopter?.Invoke(information);
        }

        TryButton?.Clicked += TryButtonClicked;
    }

    public void TryButtonClicked()
    {
        if (_tryButtonClicked)
            return;

        // Set before the request, so further clicks ask for nothing, even if the handler was added
        // twice.
        _tryButtonClicked = true;
        TryButton?.Usable = false;
        AdsInitializer.Required.WatchRewardAdAndGetReward(GetHelicopter);
    }

    public void GetHelicopter(bool success)
    {
        // ItemInformation is null until BoxFillingItem has announced a choice.
        if (!success || ItemSaver.ItemInformation is not { } helicopter)
            return;

        GameAnalTool.VideoAdsWatch("add_helicopter", "box_filler", helicopter.GetTypeString(), connection: true);
        // HelicopterWarning answers by clearing the helicopter's mark as new.
        ActionOnComplete?.Invoke();
        ItemSelection.SelectOnly(helicopter);
        ItemOwnership.GrantForGood(helicopter);
        GameAnalTool.BuyHelicopterOnPP(helicopter.GetTypeString());
        // Comes last, after the selection and the grant have been made.
        PlayerProgressLoader.Required.Save(endOfLevel: true);
    }
}
