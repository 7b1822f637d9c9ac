/*
 * Moves the emitter to the claimed day's cell and plays it when the calendar raises its claim
 * event, which comes before the day is redrawn as claimed.
 */
namespace LastLift.Rewards;

/// <summary>Lets sparks fly from the day that has been claimed.</summary>
public sealed class DailyRewardCellFeedback : Component
{
    public required DailyRewardCells Cells { get; init; }
    public required ParticleEmitter Particle { get; init; }

    protected override void OnCreated() => Cells.GetRewardEvent += OnGetReward;

    protected override void OnDestroyed() => Cells.GetRewardEvent -= OnGetReward;

    private void OnGetReward(DailyRewardCell cell)
    {
        // Only X and Y follow the cell; the emitter keeps its own depth.
        Particle.Node.Position = cell.Node.Position with { Z = Particle.Node.Position.Z };
        Particle.Play();
    }
}
