namespace LastLift.Enemies;

/// <summary>Counts its victim into the total that the end screen shows.</summary>
public sealed class VictimsCounterHelper : Behaviour
{
    protected override void OnStarted()
    {
        GameManager.Instance?.AddVictim();
    }
}
