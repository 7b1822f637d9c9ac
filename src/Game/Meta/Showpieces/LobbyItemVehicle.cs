namespace LastLift.Meta;

/// <summary>The camp's vehicle: another one for each level.</summary>
public sealed class LobbyItemVehicle : BaseLobbyItem
{
    /// <summary>From the first level to the fifth.</summary>
    public required Node[] Car { get; init; }

    public required ParticleEmitter UpEffect { get; init; }

    protected override void InitItem(int level) => ShowOnly(Car, level);

    protected override void Celebrate(int level) => UpEffect.Play();
}
