/*
 * Hands each click on to the advertising service's consent dialog.
 */
namespace LastLift.Services;

/// <summary>Opens the privacy dialog.</summary>
public sealed class KVPrivacyPolicyButton : ButtonListener
{
    protected override void OnClicked() => Outside.Services.Ads.ShowConsentDialog();
}
