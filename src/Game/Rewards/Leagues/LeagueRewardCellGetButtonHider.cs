/*
 * Shows one of three nodes for a reward: locked, claimable or done. Initialize is called only for
 * an earned reward and reads the saved claim to choose between the last two; until then this class
 * leaves the nodes as they are.
 */
namespace LastLift.Rewards;

/// <summary>Swaps an earned reward's locked button for its claim button or its done label.</summary>
public sealed class LeagueRewardCellGetButtonHider : Component
{
    public required Node InteractableGetButton { get; init; }
    public required Node NonInteractableGetButton { get; init; }
    public required Node DoneText { get; init; }
    public required LeagueRewardCanGet LeagueRewardCanGet { get; init; }

    public void Initialize(int cellIndex, RewardType rewardType)
    {
        var claimed = SaveLoadSystem.LoadLeagueRewardReceived(cellIndex, rewardType);
        if (claimed)
        {
            ShowDoneText();
        }
        else
        {
            ShowInteractableButton();
            // Counts the reward towards the badge until it is claimed. The badge's Instance must
            // be set before this, or the reward goes uncounted.
            LeagueRewardButtonWarning.Instance?.AddCanGetRewardCount();
        }
        LeagueRewardCanGet.CanGet(!claimed);
    }

    public void ShowInteractableButton() => Show(InteractableGetButton);

    public void ShowDoneText() => Show(DoneText);

    private void Show(Node shown)
    {
        foreach (var node in (Node[])[InteractableGetButton, NonInteractableGetButton, DoneText])
            node.Active = node == shown;
    }
}
