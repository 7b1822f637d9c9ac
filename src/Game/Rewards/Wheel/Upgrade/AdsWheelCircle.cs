/*
 * Passes the upgrade button's events on as a choice of picture set, and leaves the drawing to
 * AdsWheelSpriteChange.
 */
namespace LastLift.Rewards;

/// <summary>Gilds a wheel's circle while it is upgraded.</summary>
public sealed class AdsWheelCircle : Component
{
    public required UpgradeButton UpgradeButton { get; init; }
    public required AdsWheelSpriteChange SpriteChange { get; init; }

    protected override void OnCreated()
    {
        UpgradeButton.Upgrade += ShowUpgraded;
        UpgradeButton.Downgrade += ShowPlain;
    }

    protected override void OnDestroyed()
    {
        UpgradeButton.Upgrade -= ShowUpgraded;
        UpgradeButton.Downgrade -= ShowPlain;
    }

    /// <summary>
    /// Needs a second set in Variations; with only one, index 1 is logged as an error and the
    /// circle stays plain.
    /// </summary>
    private void ShowUpgraded() => SpriteChange.ChangeCurrentVariationIndex(1);

    private void ShowPlain() => SpriteChange.ChangeCurrentVariationIndex(0);
}
