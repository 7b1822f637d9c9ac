namespace LastLift.Presentation;

/// <summary>Plays a zombie's death particles, unless it was blown away or crushed.</summary>
public sealed class ZombieDieParticle : Component
{
    public required Zombie Zombie { get; init; }
    public required ParticleEmitter Particle { get; init; }

    protected override void OnCreated() => Zombie.OnDieWithDieType += OnDie;

    protected override void OnDestroyed() => Zombie.OnDieWithDieType -= OnDie;

    private void OnDie(EnumAchievementsKill killType)
    {
        if (killType != EnumAchievementsKill.MonsterKill && !Zombie.DieFromPress)
            Particle.Play();
    }
}
