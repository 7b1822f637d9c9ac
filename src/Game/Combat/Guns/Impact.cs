namespace LastLift.Combat;

/// <summary>The sparks and the mark that a shot leaves on a wall. It goes back to its pool by itself.</summary>
public sealed class Impact : Behaviour
{
    private const int Prepared = 50;
    private const int MostKept = 2000;

    private ObjectPool<Impact>? _pool;

    public float LifeTime { get; init; } = 5;

    /// <summary>Shown on scenery only: on a thing that moves or breaks it would be left hanging in the air.</summary>
    public Node? Hole { get; init; }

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
    public void Init(RayHit hit)
    {
        Node.SetPose(hit.Point, Quaternion.Facing(hit.Normal));
        Hole?.Active = Layers.Ground.Contains(hit.Node.Layer) && hit.Collider.Body is null;
        Get<Speaker>()?.Play();
        Get<ParticleEmitter>()?.Play();
        Run(Linger());
    }

    private IEnumerator<Wait> Linger()
    {
        yield return Wait.Seconds(LifeTime);
        _pool?.Release(this);
    }
}
