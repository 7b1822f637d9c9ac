namespace LastLift.Combat;

/// <summary>A pipe of a trap. Its axis is its node's up, and it rolls away backwards.</summary>
public sealed class TrapPipCilinder : Behaviour
{
    private const float PushDelay = 0.1f;

    public required Body Rb { get; init; }
    public float ForceToTorque { get; init; } = 2000;
    public float ForceToForce { get; init; } = 3000;

    public void Charge()
    {
        if (!IsAlive)
            return;

        Rb.LetGo();
        _ = AddMovment();
    }

    public async Job AddMovment()
    {
        var anim = Node.Require<Animator>();
        anim.Fire("stop");
        await Delay(PushDelay);
        anim.Enabled = false;
        Rb.AddTorqueImpulse(-Node.Up * ForceToTorque);
        Rb.AddForce(-Node.Forward * ForceToForce);
    }
}
