namespace LastLift.Combat;

/// <summary>The older barrel: any particle sets it off, and it kills only zombies of the older family.</summary>
public sealed class Barrel : Behaviour
{
    /// <summary>Switched on at the blast. It must not lie under the barrel's node, which goes at once.</summary>
    public required Node Explosion { get; init; }

    public float Radius { get; init; } = 5;

    protected override void OnHitByParticle(Node emitter)
    {
        Enabled = false;
        Explosion.Active = true;
        OlderZombieBlast.KillWithin(Node.Position, Radius);
        Node.Destroy();
    }
}
