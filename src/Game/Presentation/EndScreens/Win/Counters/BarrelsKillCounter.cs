namespace LastLift.Presentation;

/// <summary>Counts the barrels blown up, out of all.</summary>
public sealed class BarrelsKillCounter : SmoothlyCounter
{
    public void StartCalculate()
    {
        var barrels = GameManager.Required.BarrelCounter;
        CalculateValues(barrels.Killed, addingString: $"/{barrels.All}");
    }
}
