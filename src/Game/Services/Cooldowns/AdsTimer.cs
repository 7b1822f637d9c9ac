namespace LastLift.Services;

/// <summary>A cooldown of some hours whose start is stored, so that it runs while the game is closed.</summary>
public sealed class AdsTimer : Component
{
    private const float SecondsPerHour = 3600;

    public event Action? TimeSaved;

    public string PrefsId { get; init; } = "BlueLootbox";
    public float ShowDelayInHours { get; init; } = 8;

    /// <summary>0 for a timer that was never started; negative once the cooldown is over.</summary>
    public float GetRemainingTimeInSeconds()
    {
        var start = SaveLoadSystem.LoadAdsTimerLastClickTime(PrefsId, 0);
        return start == 0 ? 0 : ShowDelayInHours * SecondsPerHour - (SaveLoadSystem.StampOfNow - start);
    }

    /// <summary>Starts the cooldown now.</summary>
    public void SavePurchasedTime()
    {
        SaveLoadSystem.SaveAdsTimerClickedTime(PrefsId);
        TimeSaved?.Invoke();
    }
}
