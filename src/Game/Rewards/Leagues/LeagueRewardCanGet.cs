/*
 * Switches the highlight nodes and resizes one node to match whether the reward can be claimed.
 */
namespace LastLift.Rewards;

/// <summary>Lights and enlarges a reward while it can be claimed.</summary>
public sealed class LeagueRewardCanGet : Component
{
    private bool _scaled;

    public required Node[] ActivatedObject { get; init; }
    public required Node ScalingObject { get; init; }
    public float ScalingMultipliyer { get; init; } = 1.1f;

    public void CanGet(bool can)
    {
        foreach (var node in ActivatedObject)
            node.Active = can;
        // Scales only on a change, so repeated calls do not compound: 1 becomes 1.1 once, then
        // returns to 1.
        if (can != _scaled)
            ScalingObject.LocalScale *= can ? ScalingMultipliyer : 1 / ScalingMultipliyer;
        _scaled = can;
    }
}
