/*
 * Turns hits into lost hit points and reactions and, at zero, into a death. Head hits and damaging
 * explosions end in Damage, which calls Die; Die marks and unlists the zombie, raises the death
 * events, collapses the body, pays the reward and schedules the hiding. _lastDamage and dieType
 * carry the kind of hit forward to the reward. The other explosion overload and
 * PressVelocityDamagable only throw the ragdoll and take no hit points.
 */
namespace LastLift.Enemies;

public abstract partial class Zombie : IDamagable, IExploding, IRagdollExploding, IPressVelocityDamagable
{
    private const float ShapeStep = 0.1f;
    private const float SmallestShape = 0.5f;
    private const float KickSeconds = 1;
    private const int HitClips = 4;
    private const int DeathClips = 5;
    private const int BossDeathClip = 6;

    private static readonly int Dead = Animator.IdOf("Dead");

    private float hp = 5;
    private EnumAchievementsKill _lastDamage = EnumAchievementsKill.NormalShot;
    private bool _isKickChangedSpeed;

    /// <summary>Carries the hit points left, which overkill makes negative.</summary>
    public event Action<float>? OnDamaged;

    public event Action? OnDie;
    public event Action<Zombie>? OnDieGeneric;
    public event Action<EnumAchievementsKill>? OnDieWithDieType;

    /// <summary>Raised first of all at death.</summary>
    public Action? die { get; set; }

    public float Hp { get => hp; init => hp = value; }

    /// <summary>A hit staggers the zombie.</summary>
    public bool KickReaction { get; init; }

    /// <summary>A hit bloats <see cref="ShaipElement"/> and shrinks each <see cref="UnShaipElement"/>.</summary>
    public bool BlendShaipReaction { get; init; }

    public Node? ShaipElement { get; init; }
    public Node[] UnShaipElement { get; init; } = [];
    public bool SetRagdollOnDie { get; init; }
    public float HideAfterDieTime { get; init; } = 4;

    public bool _dead { get; private set; }
    public EnumDamageType dieType { get; private set; }
    public bool DieFromPress { get; private set; }

    public virtual void Damage(float damage, EnumDamageType damageType, float chanceToCriticalHit, Vector3 pos)
    {
        if (IsGone)
            return;

        // The chance is in percent. At 25, a draw of 20 doubles a damage of 3 to 6 and takes 5 hit
        // points to -1; at 0 no draw is critical.
        hp -= Rng.Range(0f, 100f) < chanceToCriticalHit ? damage * 2 : damage;
        OnDamaged?.Invoke(hp);
        if (damageType is EnumDamageType.Shoot or EnumDamageType.BeamGun)
        {
            UIGame.Instance?.OnZombieHit();
        }

        // The mark stays once set, so a zombie that survives a press keeps it when a later shot
        // kills it.
        DieFromPress |= damageType == EnumDamageType.Press;
        if (BlendShaipReaction)
            Bloat();
        if (KickReaction)
            Stagger();
        SoundHapticController.Instance?.Vibration(SoundHapticController.VibroType.Light);

        if (hp <= 0)
        {
            // Clamped only after OnDamaged has passed on the overkill.
            hp = 0;
            Die(damageType, pos);
        }
    }

    /// <summary>Every explosion counts as a barrel's, and none is critical.</summary>
    public void Exploding(float damage, EnumDamageType damageType, Vector3 point) =>
        Damage(damage, EnumDamageType.Barrel, 0, point);

    public void Exploding(Vector3 explodePosition)
    {
        if (SetRagdollOnDie)
            Throw(RagdollDeathVariant.Explode, explodePosition);
    }

    public void PressVelocityDamagable(Vector3 rbVelocity, EnumDamageType damageType)
    {
        DieFromPress = true;
        Throw(RagdollDeathVariant.ForceVelocity, Node.Position, rbVelocity);
    }

    /// <summary>The kill type of a later death by a shot. The mark of an explosion is never replaced.</summary>
    public void SetLastDamage(EnumAchievementsKill achievementKill)
    {
        if (_lastDamage != EnumAchievementsKill.MonsterKill)
            _lastDamage = achievementKill;
    }

    /// <summary>
    /// Die overwrites this, so it lasts only for a zombie that leaves without passing through Die.
    /// </summary>
    public void ShowFloatingTextFromFall() => dieType = EnumDamageType.Fall;

    protected void TakeHeadHit(float damage, EnumDamageType damageType, float chance, Vector3 pos, bool announce)
    {
        // Marked before the damage, because this hit may kill at once and the reward reads the
        // mark.
        SetLastDamage(EnumAchievementsKill.HeadShot);
        Damage(damage, damageType, chance, pos);
        if (announce && damageType != EnumDamageType.Press)
        {
            UIGame.Instance?.ShowHeadShot();
        }
    }

    private void Bloat()
    {
        ShaipElement?.LocalScale += new Vector3(ShapeStep, 0, ShapeStep);
        // The first element's scale decides for all of them, and an empty array ends here too.
        // From 0.75 the hits give 0.65, 0.55 and 0.45, and then the shrinking stops.
        if (UnShaipElement is not [{ LocalScale: var scale }, ..] || scale.X < SmallestShape)
            return;

        foreach (var element in UnShaipElement)
            element.LocalScale = scale - new Vector3(ShapeStep);
    }

    private void Stagger()
    {
        // A second hold would read the -1 of the first as the speed to restore. A climber is not
        // moved by its agent, so it gets only the clip.
        if (!Clumb && !_isKickChangedSpeed)
            _ = HoldStill();
        Anim.SetInt("HitInt", Rng.Range(0, HitClips));
        Anim.Fire("Hit");
    }

    private async Job HoldStill()
    {
        var speed = Agent.Speed;
        _isKickChangedSpeed = true;
        Agent.Speed = -1;
        await Delay(KickSeconds);
        _isKickChangedSpeed = false;
        Agent.Speed = speed;
    }

    private void Die(EnumDamageType damageType, Vector3 pos)
    {
        // Set before the events so that their handlers already see a dead zombie; a wave's
        // OnZombieLeft relies on it to avoid counting twice.
        _dead = true;
        ZombieList.Required.RemoveZombie(this);
        // Must come before the events and Collapse, which read it.
        dieType = damageType;
        die?.Invoke();
        OnDie?.Invoke();
        OnDieGeneric?.Invoke(this);
        Collapse(pos);
        SoundHapticController.Instance?.Vibration(SoundHapticController.VibroType.Medium);
        PayReward();
        CallLater(HideAfterDie, HideAfterDieTime);
    }

    private void Collapse(Vector3 hitPoint)
    {
        // Draws 1 to 5; a boss ignores the draw and plays 6.
        var clip = Rng.Range(1, DeathClips + 1);
        if (!SetRagdollOnDie)
        {
            Anim.SetInt("DeadInt", IsBoss ? BossDeathClip : clip);
            Anim.Fire(Dead);
            return;
        }

        if (dieType is EnumDamageType.Explogen or EnumDamageType.Barrel)
            Throw(RagdollDeathVariant.Explode, Node.Position);
        // A climber drops from the wall and a jumper is thrown forward; only the others are thrown
        // from the point of the hit.
        if (Clumb)
            Throw(RagdollDeathVariant.OnTheWall, Node.Position);
        else
            Throw(_isJumping ? RagdollDeathVariant.ForceForward : RagdollDeathVariant.Shoot, hitPoint);
    }

    private void Throw(RagdollDeathVariant variant, Vector3 from, Vector3 velocity = default)
    {
        _ragdoll?.PrepareAndAct(from, variant, velocity, needToDisableColliders: true);

        // Nothing ever lifts a zombie that outlives the blow, and its wave would wait for it for good.
        if (!_dead && _ragdoll is { IsLimp: true })
            Get<RagdollHelper>()?.LeaveToDie();
    }

    private void PayReward()
    {
        // Only shots use the stored mark, so a head hit followed by a fatal press pays NormalShot,
        // while a blast pays MonsterKill whatever came before.
        var killType = dieType switch
        {
            EnumDamageType.Shoot or EnumDamageType.BeamGun => _lastDamage,
            EnumDamageType.Explogen or EnumDamageType.Barrel => EnumAchievementsKill.MonsterKill,
            _ => EnumAchievementsKill.NormalShot,
        };
        OnDieWithDieType?.Invoke(killType);
        GameManager.Instance?.RewardToKill(killType, FloatingTextSpawnPosition.Position);
    }

    private void HideAfterDie()
    {
        UpdateManager.RemoveFrom(this);
        // A boss's body stays in view, though it too has left the update list.
        if (!IsBoss)
            Node.Active = false;
    }
}
