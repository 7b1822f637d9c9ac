namespace LastLift.Presentation;

/// <summary>Counts the ultra kills, as soon as it starts.</summary>
public sealed class UltraKillCounter : SmoothlyCounter
{
    protected override void OnStarted() => CalculateValues(GameManager.Required.UltraKill);
}
