namespace LastLift.Enemies;

/// <summary>Makes the survivors stand and wave until the scene sends them sprinting on.</summary>
public sealed class TriggerAnimationVictim : Behaviour
{
    public const float SprintSpeed = 12;

    /// <summary>
    /// Stragglers who arrive just after the release are stopped too, so it is given again this much later.
    /// </summary>
    public const float RepeatDelay = 2;

    private readonly List<VictimCopy> victims = [];

    public void RevertRunVictim()
    {
        SendOn();
        CallLater(SendOn, RepeatDelay);
    }

    protected override void OnEntered(Collider other)
    {
        if (other.Get<VictimCopy>() is not { } victim)
            return;

        victims.Add(victim);
        victim.SetSpeed(0);
    }

    private void SendOn()
    {
        // Those who have fallen or jumped aboard since must not be set running.
        foreach (var victim in victims.Where(victim => victim.Agent.Enabled))
            victim.SetSpeed(SprintSpeed);
    }
}
