namespace LastLift.Meta;

/// <summary>Starts the carousel on the map that the player has reached.</summary>
public sealed class SnapScrollingInitializer : Component
{
    public required SnapScrolling SnapScrolling { get; init; }
    public required MapsInitializer MapsInitializer { get; init; }

    protected override void OnCreated() => MapsInitializer.MapInitializedIndex += SnapScrolling.Initialize;

    protected override void OnDestroyed() => MapsInitializer.MapInitializedIndex -= SnapScrolling.Initialize;
}
