/*
 * Holds the ways a victim dies and what the body does afterwards. Damage and the touch of a zombie
 * lead to KillWithRagdoll or KillWithAnimation, and both go through Kill, which stops the agent,
 * switches colliders off and raises Death. The rag doll path then makes the limbs limp and passes
 * on the running speed.
 */
namespace LastLift.Enemies;

public sealed partial class VictimCopy : IDamagable
{
    private const float ToppleSpeed = 14;

    private static readonly int Die = Animator.IdOf("Die");

    /// <summary>Listeners still read <see cref="IsDead"/> as false.</summary>
    public event Action<VictimCopy>? Death;

    /// <summary>Switched off at death.</summary>
    public Collider[] DisEnablidComponent { get; init; } = [];

    public float ExplosionForce { get; init; } = 100;
    public float ExplosionRadius { get; init; } = 30;
    public float ExplosionUpward { get; init; } = 0.5f;

    public bool killedByPlayer { get; private set; }
    public bool isDead { get; private set; }
    public bool IsDead => isDead;

    /// <summary>Any amount kills, except that of a rocket's explosion.</summary>
    public void Damage(float damage, EnumDamageType damageType, float chanceToCriticalHit, Vector3 pos)
    {
        if (damageType == EnumDamageType.Explogen)
            return;

        // Once set it stays set, and it is settled before the kill so that Death listeners can
        // read it.
        killedByPlayer |= damageType is EnumDamageType.Shoot or EnumDamageType.BeamGun;
        KillWithRagdoll();
    }

    public void Exploding(float damage, EnumDamageType damageType, Vector3 point) =>
        Damage(damage, damageType, 0, point);

    public void KillWithRagdoll()
    {
        // Both are read before Kill, which switches the agent off and sets isDead; the old value
        // limits the topple to the first death.
        var (momentum, wasDead) = (Agent.Velocity, isDead);
        Kill(needDisableAnimator: true);
        TurnOnRagdoll();
        foreach (var limb in _ragdoll)
            limb.Velocity += momentum;

        // Someone standing still would otherwise balance on straight legs.
        if (!wasDead && _ragdoll is [var chest, ..])
            chest.Velocity += Node.Forward * ToppleSpeed;
    }

    public void TurnOnRagdoll()
    {
        Hips.Active = true;
        SetLimp(true);
    }

    public void TurnOffRagdoll() => SetLimp(false);

    public void AddForce(Vector3 forceDirection)
    {
        foreach (var limb in _ragdoll)
            limb.AddImpulse(forceDirection);
    }

    /// <summary>Pushes for the length of one physics step.</summary>
    public void Explode(Vector3 position)
    {
        // Force times step length gives the impulse: with a step of 0.02 s, a force of 100 becomes
        // 2.
        foreach (var limb in _ragdoll)
            limb.AddBlastImpulse(ExplosionForce * Time.Step, position, ExplosionRadius, ExplosionUpward);
    }

    protected override void OnEntered(Collider other)
    {
        // SurvivorParty.MakeSafe sets isFinishid, which makes a survivor immune to touch but not
        // to Damage.
        if (isDead || isFinishid || other.Get<HelperZombiTarget>()?.getZombie() is not { IsGone: false } zombie)
            return;

        if (zombie.JumpingZombie)
            KillWithAnimation();
        else
            KillWithRagdoll();
        zombie.OnKillVictim();
    }

    private void KillWithAnimation()
    {
        // The animator stays on, since it has to play the death clip.
        Kill(needDisableAnimator: false);
        _animator.Fire(Die);
    }

    private void Kill(bool needDisableAnimator)
    {
        Agent.Enabled = false;
        if (needDisableAnimator)
            _animator.Enabled = false;
        foreach (var collider in DisEnablidComponent)
            collider.Enabled = false;
        Death?.Invoke(this);
        isDead = true;
    }

    private void SetLimp(bool limp)
    {
        // The animator and physics must not both drive the bones, so one goes off as the other
        // takes over.
        _animator.Enabled = !limp;
        foreach (var limb in _ragdoll)
            limb.SetLimp(limp);
    }
}
