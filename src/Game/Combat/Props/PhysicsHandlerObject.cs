namespace LastLift.Combat;

/// <summary>
/// Turns a prop loose at the first hit on its <see cref="HitHandlerObject"/>, and pushes it at every hit.
/// </summary>
public sealed class PhysicsHandlerObject : Component
{
    private bool physicsEnabled;

    public float ExplodeForce { get; init; } = 5;
    public float ExplodeRadius { get; init; } = 20;

    public void ApplyForce(Vector3 explodePosition)
    {
        if (!PhysicsHandler.PropsComeLoose)
            return;

        var rb = Node.Require<Body>();
        if (!physicsEnabled)
        {
            rb.LetGo();
            Node.Require<Collider>().Enabled = true;
            physicsEnabled = true;
        }

        rb.AddBlastImpulse(ExplodeForce, explodePosition, ExplodeRadius, upwards: 1);
    }

    protected override void OnCreated()
    {
        if (!PhysicsHandler.PropsComeLoose)
            return;

        Node.Require<HitHandlerObject>().hitted += ApplyForce;
        Node.Require<Body>().Hold();
    }
}
