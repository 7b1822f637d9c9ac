/*
 * Waits one frame after the start, saves the colour listed for the player's level, and passes the
 * saved colour to the changer.
 */
namespace LastLift.Rewards;

/// <summary>Gives the lobby's wheel the colour that goes with the player's progress.</summary>
public sealed class AdsMoneyColorSetter : Behaviour
{
    public required FortuneWheelColorsScriptable FortuneWheelColorsScriptable { get; init; }
    public required AdsWheelColorChanger ColorChanger { get; init; }

    protected override void OnStarted() => Run(SetOnceLaidOut());

    private IEnumerator<Wait> SetOnceLaidOut()
    {
        yield return Wait.Frame;
        // The key is one above CurentLvl, so 4 looks up 5. Without an entry the colour saved
        // earlier stays.
        if (FortuneWheelColorsScriptable.Data.TryGetValue(LevelSystem.Instance.CurentLvl + 1, out var color))
            SaveLoadSystem.SaveFortuneWheelColor(color);
        ColorChanger.SetColor(SaveLoadSystem.LoadFortuneWheelColor());
    }
}
