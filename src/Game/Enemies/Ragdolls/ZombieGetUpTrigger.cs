namespace LastLift.Enemies;

/// <summary>Lets a knocked-down zombie that lands in it stand up again.</summary>
public sealed class ZombieGetUpTrigger : Behaviour
{
    public float DelayBeforeGetUp { get; init; } = 0.6f;

    protected override void OnEntered(Collider other)
    {
        if (other.Get<RagdollHelperReference>() is { } reference)
            _ = Lift(reference.Helper);
    }

    private async Job Lift(RagdollHelper helper)
    {
        await Delay(DelayBeforeGetUp);
        // A zombie that a blast has thrown here is not one to get up, and its timer must run on.
        if (!helper.ragdolled)
            return;

        helper.ragdolled = false;
        helper.StopDieTimer();
    }
}
