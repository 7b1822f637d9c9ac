namespace LastLift.Enemies;

/// <summary>Makes the survivors stand and wave until the scene sends them sprinting on.</summary>
public sealed class TriggerAnimationVictim : Behaviour
{
    private const float SprintSpeed = 12;

    // Stragglers who arrive just after the release are stopped too, so it is given a second time.
    private const float RepeatDelay = 2;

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
        foreach (var victim in victims)
            victim.SetSpeed(SprintSpeed);
    }
}
