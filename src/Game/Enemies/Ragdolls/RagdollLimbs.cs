namespace LastLift.Enemies;

/// <summary>Hands a bone of a rag doll to physics, or back to its animator.</summary>
internal static class RagdollLimbs
{
    public static void SetLimp(this Body limb, bool limp)
    {
        limb.IsKinematic = !limp;
        limb.Falls = limp;
        limb.Get<Collider>()?.Enabled = limp;
    }
}
