namespace LastLift.Combat;

/// <summary>The older barrel: any particle sets it off, and it kills only zombies of the older family.</summary>
public sealed class Barrel : Behaviour
{
    /// <summary>Must not lie under the barrel's node, which goes at once.</summary>
    public required ParticleEmitter Explosion { get; init; }

    public float Radius { get; init; } = 5;

    protected override void OnHitByParticle(Node emitter)
    {
        Enabled = false;
        Explosion.Play();
        OlderZombieBlast.KillWithin(Node.Position, Radius);
        Node.Destroy();
    }
}
