namespace LastLift.Combat;

/// <summary>Base of everything that blows up. A blast is one pass over its sphere, spread over a few frames.</summary>
public abstract class ExplogenObject : Behaviour
{
    /// <summary>A blast that catches more zombies than this is shown in slow motion.</summary>
    private const int FewZombies = 3;

    private const float RemainsSeconds = 5;
    private const float ShakeSeconds = 0.6f;
    private const float ShakeStrength = 0.075f;
    private const float ShakesPerSecond = 50;

    private SlowMotionManager? _slowMotion;
    private int _counter;

    public float Radius { get; set; } = 13;
    public float BlastDamage { get; set; } = 10;
    public EnumDamageType DamageType { get; init; } = EnumDamageType.Explogen;
    public LayerSet ExplosionLayer { get; init; } = Layers.Blastable;
    public bool WithoutSlomotion { get; init; }

    /// <summary>Runs as the blast begins.</summary>
    public Action? DestroyEvent { get; set; }

    /// <summary>Runs when a pooled rocket goes back to its pool.</summary>
    public Action? ResurrectEvent { get; set; }

    public bool IsMove { get; set; } = true;

    /// <summary>It has exploded, or is parked in its pool.</summary>
    public bool IsDead { get; set; }

    public bool IsPooled { get; set; }

    /// <summary>Whether its scorch mark may be shown.</summary>
    public bool showExplosionImpact { get; protected set; } = true;

    protected bool _isSlowed => _slowMotion is { IsSlowed: true };

    /// <summary>How many hits the pass hands out before it waits for the next frame.</summary>
    protected virtual int _framesCount => 4;

    protected virtual bool isRocket => false;

    /// <summary>The blast, as a routine for the owner to run.</summary>
    public IEnumerator<Wait> Explosion()
    {
        if (IsDead)
            yield break;

        Ignite();
        var centre = Node.Position;
        var zombies = 0;
        foreach (var collider in Physics.FindWithin(centre, Radius, ExplosionLayer))
        {
            if (!collider.IsAlive)
                continue;

            if (MarkZombie(collider) && ++zombies == FewZombies + 1 && !WithoutSlomotion && !IsPooled)
                SlowMotionManager.Instance?.StartSlowMotion();
            collider.Get<DestructActivator>()?.Activate();

            if (collider.Get<IRagdollExploding>() is { } thrown)
            {
                thrown.Exploding(centre);
                if (CountHit(restartAt: 0))
                    yield return Wait.Frame;
            }

            if (collider.IsAlive && collider.Get<IExploding>() is { } hurt)
            {
                hurt.Exploding(BlastDamage, DamageType, centre);
                if (CountHit(restartAt: 1))
                    yield return Wait.Frame;
            }
        }

        if (!IsPooled)
            BurnOut(caughtCrowd: zombies > FewZombies);
    }

    public void Destroy() => Node.Destroy();

    protected override void OnCreated() => _slowMotion = SlowMotionManager.Instance;

    private static bool MarkZombie(Collider collider)
    {
        if (collider.Get<HelperZombiTarget>()?.getZombie() is not { } zombie)
            return false;

        zombie.SetLastDamage(EnumAchievementsKill.MonsterKill);
        if (zombie.IsBoss)
            zombie.BossBoom();
        return true;
    }

    private void Ignite()
    {
        IsDead = !IsPooled;
        MainCameraReference.Instance?.MainCamera.Node.Shake(new Vector3(ShakeStrength), ShakeSeconds, ShakesPerSecond);
        SoundHapticController.Instance?.Vibration(SoundHapticController.VibroType.Medium);
        DestroyEvent?.Invoke();
        IsMove = false;
    }

    private bool CountHit(int restartAt)
    {
        if (++_counter < _framesCount)
            return false;

        _counter = restartAt;
        return true;
    }

    private void BurnOut(bool caughtCrowd)
    {
        if (isRocket && !caughtCrowd && _isSlowed)
            Run(StopRocketSlowMotion());
        CallLater(Destroy, RemainsSeconds);
    }

    // Ends the slow motion that the rocket's launch began.
    private IEnumerator<Wait> StopRocketSlowMotion()
    {
        yield return Wait.Seconds(1);
        if (_isSlowed)
            _slowMotion!.StopSlowMotionCheckFinishedSlowMo();
    }
}
