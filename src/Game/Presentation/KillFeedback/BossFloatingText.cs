namespace LastLift.Presentation;

/// <summary>Throws a word and a splash off a boss when it is hit, but not for every bullet.</summary>
public sealed class BossFloatingText : Behaviour
{
    private float _timer = 10;

    public required Zombie Boss { get; init; }
    public required Func<FloatingText> FloatingTextTemplate { get; init; }
    public float Scale { get; init; } = 5;
    public Vector3 Offset { get; init; }
    public float TimeBetweenSpawn { get; init; } = 0.2f;
    public required ParticleEmitter Blood { get; init; }

    protected override void OnStarted() => Boss.OnDamaged += OnDamaged;

    private void OnDamaged(float hp)
    {
        if (Time.Now - _timer < TimeBetweenSpawn)
            return;

        _timer = Time.Now;
        var text = Stage.Spawn(FloatingTextTemplate(), Node.Position, Quaternion.Identity);
        text.init(Scale, EnumFloatTextType.Count, Offset);
        text.Node.Destroy(text.DestroyTime);
        Blood.Play();
    }
}
