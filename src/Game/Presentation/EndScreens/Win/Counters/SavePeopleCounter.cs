namespace LastLift.Presentation;

/// <summary>Counts the survivors who got away, out of all.</summary>
public sealed class SavePeopleCounter : SmoothlyCounter
{
    public void StartCalculate()
    {
        var level = GameManager.Required;
        CalculateValues(level.GetEscapedSurvivors(), addingString: $"/{level.VictimsCounter.All}");
    }
}
