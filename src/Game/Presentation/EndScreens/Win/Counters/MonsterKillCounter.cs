namespace LastLift.Presentation;

/// <summary>Counts the kills made in streaks.</summary>
public sealed class MonsterKillCounter : SmoothlyCounter
{
    public void StartCalculate() => CalculateValues(GameManager.Required.MonsterKill);
}
