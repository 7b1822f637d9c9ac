/*
 * Receives claimed rewards other than keys from LeagueRewardCell, drops those of another kind, and
 * otherwise emits from the position of the claim button.
 */
using UI.Particles;

namespace LastLift.Rewards;

/// <summary>Sends a claimed reward of one kind flying to the wallet.</summary>
public sealed class LeagueRewardResourceSpawner : Component
{
    private const int Tokens = 10;

    public required DailyRewardType Type { get; init; }
    public required UIParticleSystem ParticleSystem { get; init; }
    public required UiRect SpawnParent { get; init; }

    public void SpawnResource(DailyRewardType type, Vector3 position, int amount)
    {
        if (type == Type)
            Spawn(position, amount);
    }

    public void Spawn(Vector3 position, int amount)
    {
        SpawnParent.Position = position;
        // The number of tokens is the same for a reward of 5 or 5000; the amount travels
        // separately.
        ParticleSystem.Emit(Tokens, SpawnParent, amount);
    }
}
