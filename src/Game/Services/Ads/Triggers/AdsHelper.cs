/*
 * Listens to the advertisement facade's start and end events for as long as the component lives,
 * and switches the global time scale and the mixer's pause and mute flags together.
 */
namespace LastLift.Services;

/// <summary>Freezes and silences the game between the facade's reports that an advertisement starts and ends.</summary>
public sealed class AdsHelper : Component
{
    private AdsInitializer? _adsInitializer;

    protected override void OnCreated()
    {
        _adsInitializer = AdsInitializer.Required;
        _adsInitializer.StartShowingAds += Hold;
        _adsInitializer.EndShowingAds += Resume;
    }

    protected override void OnDestroyed()
    {
        _adsInitializer?.StartShowingAds -= Hold;
        _adsInitializer?.EndShowingAds -= Resume;
    }

    private static void Hold()
    {
        Log.Info("Audio stop");
        Time.Scale = 0;
        Mixer.Paused = Mixer.Muted = true;
    }

    private static void Resume()
    {
        Log.Info("Audio play");
        // Fixed values, not what Hold found: a scale of 0.5 before the advertisement becomes 1
        // after it.
        Time.Scale = 1;
        Mixer.Paused = Mixer.Muted = false;
    }
}
