using UI.Particles;

namespace LastLift.Presentation;

/// <summary>Throws tokens for show from several points, the more the larger the reward.</summary>
public sealed class RewardResourceSpawner : Component
{
    public required UIParticleSystem ParticleSystem { get; init; }
    public required IReadOnlyList<UiRect> SpawnPosition { get; init; }

    /// <param name="countParticle">The amount of the reward.</param>
    public void OnGetReward(int countParticle)
    {
        var tokens = countParticle switch { <= 1000 => 5, <= 4000 => 10, _ => 20 };
        foreach (var start in SpawnPosition)
            ParticleSystem.Emit(tokens, start, 0);
    }
}
