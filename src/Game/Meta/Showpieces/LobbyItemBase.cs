namespace LastLift.Meta;

/// <summary>The camp's shelter, with stores beside it and later a radar.</summary>
public sealed class LobbyItemBase : BaseLobbyItem
{
    /// <summary>Four of them; the first serves two levels.</summary>
    public required Node[] Base { get; init; }

    public required Node Composition { get; init; }
    public required Node Radar { get; init; }
    public required ParticleEmitter UpEffect { get; init; }

    protected override void InitItem(int level)
    {
        ShowOnly(Base, level - 1);
        Composition.Active = level is 2 or 3;
        Radar.Active = level >= 4;
    }

    protected override void Celebrate(int level) => UpEffect.Play();
}
