namespace LastLift.Presentation;

public sealed record BarrelTubeParticleType(MonsterKillType Type, Node Particle);

/// <summary>Switches on the fumes that stand for the next kill streak on a barrel.</summary>
public sealed class BarrelTubeParticle : NextStreakMarker
{
    private Dictionary<MonsterKillType, BarrelTubeParticleType>? _dictionary;
    private Node? _currentParticle;

    public required IReadOnlyList<BarrelTubeParticleType> List { get; init; }

    protected override void Show(MonsterKillType type)
    {
        _dictionary ??= List.ToDictionary(fumes => fumes.Type);
        _currentParticle?.Active = false;
        _currentParticle = _dictionary[type].Particle;
        _currentParticle.Active = true;
    }
}
