/*
 * Deactivates its node at creation or upon the event that disables advertisements; nothing here
 * activates it again.
 */
namespace LastLift.Services;

/// <summary>Keeps its node only while advertisements are allowed.</summary>
public sealed class BannerForAds : Component
{
    protected override void OnCreated()
    {
        SaveLoadSystem.AdsDisabledEvent += Hide;
        // The event tells only of later changes, so a choice already stored is read here.
        if (SaveLoadSystem.LoadAdsDisabled())
            Hide();
    }

    protected override void OnDestroyed() => SaveLoadSystem.AdsDisabledEvent -= Hide;

    private void Hide() => Node.Active = false;
}
