namespace LastLift.Services;

/// <summary>Holds the language that the game is shown in, and the language of the device. Neither is stored.</summary>
public static class LocalizationHelper
{
    static LocalizationHelper() => StaticState.OnReset(() => SetLanguages(GameLanguage.English, GameLanguage.English));

    public static GameLanguage CurrentLanguage { get; private set; } = GameLanguage.English;
    public static GameLanguage SystemLanguage { get; private set; } = GameLanguage.English;

    public static void SetLanguages(GameLanguage display, GameLanguage system) =>
        (CurrentLanguage, SystemLanguage) = (display, system);

    /// <summary>The variant in the display language.</summary>
    public static string Pick(string english, string russian) =>
        CurrentLanguage == GameLanguage.English ? english : russian;

    public static string GetLabel(RuleteWheelReward rewardType) => rewardType switch
    {
        RuleteWheelReward.Rocket => Pick("Rocket", "Ракета"),
        RuleteWheelReward.Money => Pick("Money", "Деньги"),
        RuleteWheelReward.Item => Pick("Item", "Предмет"),
        RuleteWheelReward.Gems => Pick("Gems", "Рубины"),
        _ => "None",
    };
}
