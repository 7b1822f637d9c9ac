/*
 * Keeps offer counts, purchase flags, advertisement timers and a time of day in the save record.
 * Offer counts and the switch that disables advertisements raise an event after the write; the
 * other setters only store. The time of day is split into three ints on saving and put together
 * again on loading.
 */
namespace LastLift.Core;

// Offers that are earned by watching advertisements, and advertisement cooldowns.
public static partial class SaveLoadSystem
{
    public static void SaveInAppShowCount(InAppType type, int count)
    {
        SetInt($"InAppShowCount {type}", count);
        InAppShowCountChange?.Invoke(type, count);
    }

    public static int LoadInAppShowCount(InAppType type) => GetInt($"InAppShowCount {type}", 0);

    public static void SaveAdsDisabled()
    {
        SetFlag("Ads Disabled");
        AdsDisabledEvent?.Invoke();
    }

    public static bool LoadAdsDisabled() => GetFlag("Ads Disabled");

    public static void SaveAdsTimerClickedTime(string id) => Stamp($"{id} AdsTimer");

    /// <summary>
    /// The caller's default decides what a timer that was never clicked means.
    /// </summary>
    public static float LoadAdsTimerLastClickTime(string id, float defaultValue) =>
        Data.GetFloat($"{id} AdsTimer", defaultValue);

    public static void Save101RocketPurchased() => SetFlag("Rocket101Purchased");

    public static bool Load101RocketPurchased() => GetFlag("Rocket101Purchased");

    public static void SaveRocketLauncherPurchased() => SetFlag("RocketLauncherPurchased");

    public static bool LoadRocketLauncherPurchased() => GetFlag("RocketLauncherPurchased");

    public static void SaveVeiderPurchased() => SetFlag("Veider Purchased");

    public static bool LoadVeiderPurchased() => GetFlag("Veider Purchased");

    public static void SaveVeiderOpened() => SetFlag("Veider Opened");

    public static bool LoadVeiderOpened() => GetFlag("Veider Opened");

    public static void SaveVeiderHours(int currentValue) => SetInt("Veider Hours", currentValue);

    public static int LoadVeiderHours(int defaultValue) => GetInt("Veider Hours", defaultValue);

    public static void SaveVeiderMinutes(int currentValue) => SetInt("Veider Minutes", currentValue);

    public static int LoadVeiderMinutes(int defaultValue) => GetInt("Veider Minutes", defaultValue);

    public static void SaveVeiderSeconds(int currentValue) => SetInt("Veider Seconds", currentValue);

    public static int LoadVeiderSeconds(int defaultValue) => GetInt("Veider Seconds", defaultValue);

    /// <summary>
    /// Only the time of day is kept; the date and fractions of a second are dropped.
    /// </summary>
    public static void SaveVeiderDataTime(DateTime currentDateTime)
    {
        SaveVeiderHours(currentDateTime.Hour);
        SaveVeiderMinutes(currentDateTime.Minute);
        SaveVeiderSeconds(currentDateTime.Second);
    }

    public static DateTime LoadVeiderDataTime(DateTime defaultDateTime)
    {
        // No real hour is -1, so it can mark a time never saved, while 0 would be midnight. A
        // saved 14:05:09 comes back dated 1 January of year 1, so only its time of day can be
        // compared; the default comes back with its own date.
        var hours = LoadVeiderHours(-1);
        return hours == -1
            ? defaultDateTime
            : new DateTime(1, 1, 1, hours, LoadVeiderMinutes(-1), LoadVeiderSeconds(-1));
    }
}
