/*
 * Keeps a stored count of watched advertisements for its offer type and raises the completion
 * event when the count reaches the number needed. A click asks for an advertisement, whose outcome
 * comes back to OnWatched. The label is filled at start and again whenever the save system reports
 * a changed count.
 */
using System.Globalization;

namespace LastLift.Services;

/// <summary>The button of an offer that is paid by watching a number of rewarded advertisements, one a click.</summary>
public sealed class IAPButtonNew : ButtonListener
{
    /// <summary>
    /// Read from the prices at start; both the label and the completion check rely on it.
    /// </summary>
    private int _needToShowAds;

    public event Action<ProductNew>? onPurchaseComplete;

    public required InAppType Type { get; init; }
    public required Label PriceText { get; init; }

    /// <summary>Takes the advertisements watched and those needed.</summary>
    public string Template { get; init; } = "{0}/{1}";

    public static string? GetId(InAppType type) => InAppProductIdentificators.GetId(type);

    protected override void OnCreated()
    {
        base.OnCreated();
        SaveLoadSystem.InAppShowCountChange += ShowProgress;
    }

    protected override void OnStarted()
    {
        _needToShowAds = InAppPrices.Required.GetNeedToShowAdsCount(Type);
        ShowProgress(Type, SaveLoadSystem.LoadInAppShowCount(Type));
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        SaveLoadSystem.InAppShowCountChange -= ShowProgress;
    }

    protected override void OnClicked() => AdsInitializer.Required.WatchRewardAdAndGetReward(OnWatched);

    private void OnWatched(bool earned)
    {
        if (!earned)
            return;

        var count = SaveLoadSystem.LoadInAppShowCount(Type) + 1;
        var complete = count >= _needToShowAds;
        // The count is stored before the event is raised, so handlers find it already back at
        // zero. With 3 needed and 2 stored, this view makes 3, stores 0 and completes the offer;
        // with 1 stored it only stores 2.
        SaveLoadSystem.SaveInAppShowCount(Type, complete ? 0 : count);
        if (complete)
            onPurchaseComplete?.Invoke(new ProductNew(GetId(Type)!));
    }

    private void ShowProgress(InAppType type, int count)
    {
        // The event carries changes for other offer types too, which must not overwrite this
        // label.
        if (type == Type)
            PriceText.Text = string.Format(CultureInfo.InvariantCulture, Template, count, _needToShowAds);
    }
}
