namespace LastLift.Combat;

/// <summary>Shatters a pre-cut prop the first time that a blast reaches it.</summary>
public sealed class DestructActivator : Component
{
    private bool activated;

    public required FragmentGun Gun { get; init; }
    public float Strength { get; init; } = 15;

    public void Activate()
    {
        if (activated)
            return;

        activated = true;
        Node.Require<BoxCollider>().Enabled = false;
        Gun.Strength = Strength;
        Gun.Shoot();
    }
}
