namespace LastLift.Playtest;

/// <summary>
/// What can lie over any scene: the loading panel, tips, the privacy dialog and notices; and the card of a second copy,
/// which has a window of its own.
/// </summary>
internal sealed class BootShots : IShotSet
{
    public void Take(Photographer photographer)
    {
        using var tour = new LobbyTour(photographer);
        tour.Snap("loading");

        tour.Enter(level: 11);
        tour.Game.Ads.Outcome = AdOutcome.Real;
        AdsInitializer.Required.WatchRewardAdAndGetReward(_ => { });
        tour.Snap("rewarded", 1.4f);
        tour.Snap("banner", 6);

        Outside.Services.Ads.ShowConsentDialog();
        tour.Snap("privacy");
        tour.Game.Click("Privacy/Close");

        TipCard.ShowInterstitial(Tip.Next());
        tour.Game.Folder.RefusesWrites = true;
        MyPlayerSettings.AddGems(1);
        tour.Snap("interstitial-and-notice");

        AlreadyRunningCard.Show(tour.Game.Folder.Location, () => { });
        tour.Snap("already-running");
    }
}
