/*
 * Bundles the outside services into one record, which game code reaches through Outside.Services.
 * Each property is required and init-only, so adding one breaks compilation wherever the record is
 * built until an implementation is supplied there.
 */
namespace LastLift.Engine;

/// <summary>Everything beyond the game that it talks to.</summary>
public sealed record OutsideServices
{
    public required IAdvertisements Ads { get; init; }
    public required IAdvertiserTracking Tracking { get; init; }
    public required IEventAnalytics Events { get; init; }
    public required IProgressAnalytics Progress { get; init; }
    public required ILevelReports LevelReports { get; init; }
    public required IProductCatalogue Products { get; init; }
    public required INotificationCentre Notifications { get; init; }
    public required IHaptics Haptics { get; init; }
    public required ILinkOpener Links { get; init; }
    public required IStoreReview Review { get; init; }
}
