namespace LastLift.Enemies;

/// <summary>A zombie's jointed body, which takes over from the animator when it is thrown.</summary>
public sealed class ZombieRagdoll : Component
{
    private const float KnockDownSlope = 0.7f;

    /// <summary>Each with its collider on its own node. The first is the one that single pushes act on.</summary>
    public required Body[] BodyParts { get; init; }

    public required Animator Animator { get; init; }
    public required NavAgent Agent { get; init; }
    public required Node Hips { get; init; }
    public Node[] HipsParts { get; init; } = [];

    /// <summary>The colliders of the animated body.</summary>
    public Collider[] NeedToDisable { get; init; } = [];

    public bool UseRagdoll { get; init; } = true;
    public float ExplodeForce { get; init; } = 5;
    public float ExplodeRadius { get; init; } = 10;
    public float JumpForce { get; init; } = 3;
    public float ForceForward { get; init; } = 2;

    public bool IsLimp => !BodyParts[0].IsKinematic;

    /// <summary>Throws the rag doll. A second throw adds its push to the first.</summary>
    public void PrepareAndAct(
        Vector3 Position, RagdollDeathVariant variant, Vector3 rbVelocity, bool needToDisableColliders)
    {
        if (!UseRagdoll)
            return;

        var momentum = Agent.Velocity;
        Animator.Enabled = false;
        Agent.Enabled = false;
        Hips.Active = true;
        foreach (var part in HipsParts)
            part.Active = true;
        foreach (var collider in needToDisableColliders ? NeedToDisable : [])
            collider.Enabled = false;

        GoLimp(momentum);
        Push(variant, Position, rbVelocity);
    }

    public void Shoot(Vector3 Position) => Blast(ExplodeForce, Position, upward: 0.1f);

    public void ShootOnTheWall(Vector3 Position) => Blast(1, Position, upward: 0.5f);

    public void SetKinematic()
    {
        foreach (var part in BodyParts)
            part.SetLimp(false);
    }

    public void SetNonKinematic() => GoLimp(Vector3.Zero);

    // A runner tumbles on in the way it was going, instead of dropping on the spot.
    private void GoLimp(Vector3 momentum)
    {
        foreach (var part in BodyParts)
        {
            if (!part.IsKinematic)
                continue;

            part.Node.Layer = Layers.ZombiRegDoll;
            part.SetLimp(true);
            part.Velocity = momentum;
        }
    }

    private void Push(RagdollDeathVariant variant, Vector3 from, Vector3 velocity)
    {
        switch (variant)
        {
            case RagdollDeathVariant.Explode:
                Blast(ExplodeForce, from, upward: 1);
                break;
            case RagdollDeathVariant.OnTheWall:
                ShootOnTheWall(from);
                break;
            case RagdollDeathVariant.Shoot:
                Shoot(from);
                break;
            case RagdollDeathVariant.ForceDown:
                Shove(JumpForce * (Node.Forward + KnockDownSlope * Vector3.Down));
                break;
            case RagdollDeathVariant.ForceVelocity:
                BodyParts[0].Velocity = velocity;
                break;
            case RagdollDeathVariant.ForceForward:
                Shove(ForceForward * Node.Forward);
                break;
        }
    }

    private void Blast(float force, Vector3 centre, float upward) =>
        BodyParts[0].AddBlastImpulse(force, centre, ExplodeRadius, upward);

    private void Shove(Vector3 impulse)
    {
        foreach (var part in BodyParts)
            part.AddImpulse(impulse);
    }
}
