namespace LastLift.Presentation;

/// <summary>Counts the unstoppable kills, as soon as it starts.</summary>
public sealed class UnstoppableKillCounter : SmoothlyCounter
{
    protected override void OnStarted() => CalculateValues(GameManager.Required.Unstoppable);
}
