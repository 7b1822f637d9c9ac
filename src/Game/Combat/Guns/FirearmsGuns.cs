/*
 * Adds sound, recoil and impact marks to the shots that HitscanGun times and casts. GunInit makes
 * the speaker loop, and the inherited OnDown and OnUp start and stop it, while Show runs once for
 * each shot. The slow-motion handlers swap the clip and its settings, and between them Show plays
 * the sound for each shot instead.
 */
namespace LastLift.Combat;

/// <summary>A machine gun. Its sound is one loop, which breaks up into single shots in slow motion.</summary>
public sealed class FirearmsGuns : HitscanGun
{
    private const float LoopVolume = 0.4f;
    private const float SlowedVolume = 0.3f;

    private ObjectPool<Impact> _impactPool = null!;
    private SoundClip? defaultSound;

    public required Func<Impact> ImpactParticle { get; init; }
    public Recoil? Recoil { get; init; }
    public SoundClip? SlowedSingleShot { get; init; }

    /// <summary>Turned towards the aim point, where the gun turns and the camera does not.</summary>
    public Node? Projectile { get; init; }

    protected override Node Sight => rayTransform;

    private Speaker Voice => _audio ?? Node.Require<Speaker>();

    public override void GunInit()
    {
        // Kept before slow motion can swap the clip, since SlowMoStopped puts this one back.
        defaultSound = Voice.Clip;
        (Voice.Volume, Voice.Loop) = (LoopVolume, true);
        base.GunInit();
    }

    public override void SetLookAtPos(Vector3 pos)
    {
        base.SetLookAtPos(pos);
        Projectile?.LookAt(pos);
    }

    public override void SlowMoStarted()
    {
        base.SlowMoStarted();
        Voice.Stop();
        (Voice.Clip, Voice.Volume, Voice.Loop) = (SlowedSingleShot ?? Voice.Clip, SlowedVolume, false);
    }

    public override void SlowMoStopped()
    {
        base.SlowMoStopped();
        (Voice.Clip, Voice.Pitch, Voice.Volume, Voice.Loop) = (defaultSound, 1, LoopVolume, true);
        // A trigger held throughout brings no new OnDown, so the loop has to be restarted here.
        if (isShoting && !endLevel)
            Voice.Play();
    }

    protected override void OnCreated() => _impactPool = Impact.PoolOf(ImpactParticle);

    protected override void Show(Shot shot)
    {
        if (isSlowMo)
            Voice.Play();
        Recoil?.Fire();
        // Null for a miss or a zombie, so neither takes an impact from the pool.
        if (MarkOf(shot) is { } hit)
            _impactPool.Get().Init(hit);
    }
}
