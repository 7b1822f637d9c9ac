namespace LastLift.Enemies;

/// <summary>A zombie's head zone, where a hit counts for more.</summary>
public sealed class ZombieHead : HitZone
{
    public float DamageMultiplier { get; set; } = 2;
    public bool NeedOffsetTrigger { get; init; }

    /// <summary>From the bone to the zone, in world space.</summary>
    public Vector3 Offset { get; init; }

    private protected override float Multiplier => DamageMultiplier;

    public override void Tick() => Node.Position = NeedOffsetTrigger ? HeadHips.Position + Offset : HeadHips.Position;
}
