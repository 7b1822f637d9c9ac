namespace LastLift.Combat;

/// <summary>An explosive barrel. Shots and other blasts wear it down, and after a short fuse it goes up.</summary>
public sealed class BarrelExplogen : ExplogenObject, IDamagable, IExploding
{
    private bool _iExplosionCoroutine;

    public required float HP { get; set; }

    /// <summary>The fuse, in seconds of real time.</summary>
    public required float DurationAfterExploading { get; init; }

    /// <summary>What is seen of the barrel until the blast.</summary>
    public required Node Body { get; init; }

    public required Collider Collider { get; init; }

    /// <summary>Switched on at the blast.</summary>
    public required Node ParticleToDestroy { get; init; }

    public SoundClip? Sound { get; init; }
    public SoundClip? SlowMoSound { get; init; }

    /// <summary>Whether the result screen counts it.</summary>
    public bool CheckToUI { get; init; } = true;

    /// <summary>The variant that its animator plays, if it has one.</summary>
    public int TypeAnimation { get; init; }

    /// <summary>Runs when the fuse is lit.</summary>
    public Action? Lit { get; set; }

    protected override int _framesCount => 5;

    public void Damage(float damage, EnumDamageType damageType, float chanceToCriticalHit, Vector3 pos) =>
        Weaken(damage);

    public void Exploding(float damag, EnumDamageType damageType, Vector3 point) => Weaken(damag);

    public void Anigilation() => Weaken(HP);

    protected override void OnStarted() => Get<Animator>()?.SetInt("type", TypeAnimation);

    private void Weaken(float damage)
    {
        if (IsDead)
            return;

        HP -= damage;
        if (HP > 0 || _iExplosionCoroutine)
            return;

        _iExplosionCoroutine = true;
        Lit?.Invoke();
        _ = BurnFuse();
    }

    private async Job BurnFuse()
    {
        await Delay(Wait.RealSeconds(DurationAfterExploading));
        if (CheckToUI)
            GameManager.Instance?.AddBarrelsKill();

        Run(Explosion());
        Body.Active = false;
        Collider.Enabled = false;
        ParticleToDestroy.Active = true;
        Get<Speaker>()?.PlayOnce(_isSlowed ? SlowMoSound : Sound);
        ExplosionFeedbackSound.Instance?.PlaySound();
        SoundHapticController.Instance?.PlayHaptick(null);
    }
}
