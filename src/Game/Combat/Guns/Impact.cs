namespace LastLift.Combat;

/// <summary>The sparks and the mark that a shot leaves on a wall. It goes back to its pool by itself.</summary>
public sealed class Impact : Behaviour
{
    private const int Prepared = 50;
    private const int MostKept = 2000;

    private ObjectPool<Impact>? _pool;

    public float LifeTime { get; init; } = 5;

    public static ObjectPool<Impact> PoolOf(Func<Impact> template)
    {
        ObjectPool<Impact> pool = null!;
        pool = new(Create, impact => impact.Node.Active = true, impact => impact.Node.Active = false, MostKept);
        pool.Prepare(Prepared);
        return pool;

        Impact Create()
        {
            var impact = template();
            impact.SetPool(pool);
            impact.Node.Active = false;
            return Stage.Spawn(impact);
        }
    }

    public void SetPool(ObjectPool<Impact> pool) => _pool = pool;

    /// <summary>Places the impact, plays its particles and starts its time.</summary>
    public void Init(Vector3 point, Quaternion facing)
    {
        Node.SetPose(point, facing);
        Get<ParticleEmitter>()?.Play();
        Run(Linger());
    }

    private IEnumerator<Wait> Linger()
    {
        yield return Wait.Seconds(LifeTime);
        _pool?.Release(this);
    }
}
