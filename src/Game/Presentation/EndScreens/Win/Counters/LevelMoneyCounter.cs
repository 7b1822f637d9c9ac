namespace LastLift.Presentation;

/// <summary>Counts the money that was earned during the level itself.</summary>
public sealed class LevelMoneyCounter : SmoothlyCounter
{
    public void StartCalculate() => CalculateValues((int)GameManager.Required.MoneyRound);
}
