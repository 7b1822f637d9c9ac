/*
 * Remembers the first living copy in a static field, which a reset of static state clears.
 */
namespace LastLift.Services;

/// <summary>Starts the progression analytics. A second copy removes itself.</summary>
public sealed class ProgressAnalyticsInitializer : Component
{
    private static ProgressAnalyticsInitializer? instance;

    static ProgressAnalyticsInitializer() => StaticState.OnReset(() => instance = null);

    protected override void OnCreated()
    {
        // A remembered copy that has been destroyed doesn't count, so a new one can take its
        // place.
        if (instance is { IsAlive: true })
            Node.Destroy();
        else
            instance = this;

        Outside.Services.Progress.Initialize();
    }
}
