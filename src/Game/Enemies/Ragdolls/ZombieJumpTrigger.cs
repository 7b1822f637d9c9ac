namespace LastLift.Enemies;

/// <summary>Trips every living zombie that enters into its rag doll.</summary>
public sealed class ZombieJumpTrigger : Behaviour
{
    protected override void OnEntered(Collider other)
    {
        if (other.Get<RagdollHelperReference>()?.Helper is not { } helper)
            return;

        helper.LeaveToDie();
        helper.ragdolled = true;
    }
}
