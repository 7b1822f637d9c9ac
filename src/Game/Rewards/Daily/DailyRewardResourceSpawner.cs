using UI.Particles;

namespace LastLift.Rewards;

/// <summary>Sends a claimed day's money or gems flying to the wallet.</summary>
public sealed class DailyRewardResourceSpawner : Component
{
    private const int Tokens = 10;

    public event Action? GetReward;

    /// <summary>The kind of day that it pays.</summary>
    public required DailyRewardType Type { get; init; }

    public required DailyRewardCells Cells { get; init; }
    public required UIParticleSystem ParticleSystem { get; init; }
    public required UiRect SpawnPosition { get; init; }

    public void OnGetReward(DailyRewardCell cell)
    {
        if (cell.Content?.Type == Type)
            Spawn(cell);
    }

    public void Spawn(DailyRewardCell cell)
    {
        SpawnPosition.Position = cell.Node.Position;
        ParticleSystem.Emit(Tokens, SpawnPosition, cell.Content?.Reward ?? 0);
        GetReward?.Invoke();
    }

    protected override void OnCreated() => Cells.GetRewardEvent += OnGetReward;
}
