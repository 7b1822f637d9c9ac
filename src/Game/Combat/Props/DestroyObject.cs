namespace LastLift.Combat;

/// <summary>A prop that a blast throws, and that is cleared away some time later.</summary>
public sealed class DestroyObject : Behaviour, IRagdollExploding
{
    /// <summary>Raised when the first blast tears the prop from its place.</summary>
    public event Action? CameLoose;

    public float ExplodeForce { get; init; } = 5;
    public float ExplodeRadius { get; init; } = 20;
    public float TiemToDestroy { get; init; } = 20;

    /// <summary>Without one, the body on the prop's own node.</summary>
    public Body? Rb { get; init; }

    /// <summary>The body is a separate, inactive node, which takes over <see cref="Model"/> at the blast.</summary>
    public bool DeleteRbOnStart { get; init; }

    public Node? Model { get; init; }

    /// <summary>Whether the prop has been thrown, and so may crush.</summary>
    public bool startDamageble { get; private set; }

    private Body Body => Rb ?? Node.Require<Body>();

    public void Exploding(Vector3 explodePosition)
    {
        if (!PhysicsHandler.PropsComeLoose || !Body.IsAlive)
            return;

        if (DeleteRbOnStart)
        {
            Model?.SetParent(Body.Node, keepWorldPose: true);
            Body.Node.Active = true;
        }

        Node.Require<Collider>().Enabled = !DeleteRbOnStart;
        Body.LetGo();
        Body.AddBlastImpulse(ExplodeForce, explodePosition, ExplodeRadius, upwards: 1);
        if (startDamageble)
            return;

        startDamageble = true;
        Body.Node.Destroy(TiemToDestroy);
        CameLoose?.Invoke();
    }

    /// <summary>A blast under the world's origin: a prop that is not near it just drops.</summary>
    public void Destr() => Exploding(Vector3.Down);

    protected override void OnStarted()
    {
        if (PhysicsHandler.PropsComeLoose && !startDamageble)
            Body.Hold();
    }
}
