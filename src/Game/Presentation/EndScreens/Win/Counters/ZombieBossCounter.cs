namespace LastLift.Presentation;

/// <summary>Counts the bosses killed, as soon as it appears.</summary>
public sealed class ZombieBossCounter : SmoothlyCounter
{
    protected override void OnCreated()
    {
        base.OnCreated();
        CalculateValues(GameManager.Required.BossKill);
    }
}
