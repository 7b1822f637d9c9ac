namespace LastLift.Combat;

/// <summary>A thrown grenade. It bursts when its fuse runs out, and kills the older zombies round it.</summary>
public sealed class Granade : Behaviour
{
    private const float ThrowForward = 25;
    private const float ThrowUp = 5;
    private const float RemainsSeconds = 5;

    public required Body Rb { get; init; }

    /// <summary>What is seen of the grenade until it bursts.</summary>
    public required Node Mr { get; init; }

    /// <summary>Switched on at the burst.</summary>
    public required Node ExplosionEffect { get; init; }

    public required Speaker Audio { get; init; }

    /// <summary>The fuse, in seconds.</summary>
    public float Dilay { get; init; } = 2;

    public float Radius { get; init; } = 20;

    public void Explosion()
    {
        OlderZombieBlast.KillWithin(Node.Position, Radius);

        // The smoke must not roll on with the shell.
        Rb.IsKinematic = true;
        ExplosionEffect.Rotation = Quaternion.Facing(Vector3.Up);
        ExplosionEffect.Active = true;
        Audio.Play();
        Mr.Active = false;
        Node.Destroy(RemainsSeconds);
    }

    protected override void OnStarted()
    {
        Rb.AddImpulse(Node.Forward * ThrowForward + Node.Up * ThrowUp);
        CallLater(Explosion, Dilay);
    }
}
