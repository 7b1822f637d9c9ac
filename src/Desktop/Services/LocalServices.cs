namespace LastLift.Desktop;

/// <summary>The outside services of the desktop game. All of them are local; nothing uses the network.</summary>
public static class LocalServices
{
    public static OutsideServices In(IDataFolder folder)
    {
        var analytics = new AnalyticsFile(folder);
        return new OutsideServices
        {
            Ads = new TipCardAds(),
            Tracking = new NoTracking(),
            Events = analytics,
            Progress = analytics,
            LevelReports = analytics,
            Products = new NoProducts(),
            Notifications = new NotificationFile(folder),
            Haptics = new NoHaptics(),
            Links = new SystemBrowser(),
            Review = new NoStore(),
        };
    }

    // Offers are earned, never sold, so none has a price.
    private sealed class NoProducts : IProductCatalogue
    {
        public ProductPrice? Find(string productId) => null;
    }

    // The game comes from no store, so a review is over before anything is shown.
    private sealed class NoStore : IStoreReview
    {
        public ReviewStep Request() => new() { IsDone = true };

        public ReviewStep Launch(ReviewStep request) => request;
    }

    private sealed class NoTracking : IAdvertiserTracking
    {
        public void SetEnabled(bool enabled) { }
    }

    private sealed class NoHaptics : IHaptics
    {
        public void Play(HapticPreset preset) { }
    }
}
