/*
 * Turns a click into a saved claim, updates the button, highlight and badge, and lastly raises
 * RewardRecieved, on which LeagueRewardCell pays. Initialize must come before a click, because its
 * index and type identify the claim in the save.
 */
namespace LastLift.Rewards;

/// <summary>Claims a league reward, for good.</summary>
public sealed class LeagueInteractableButton : Component
{
    private int _cellIndex;
    private RewardType _rewardType;

    public event Action? RewardRecieved;

    public required Button Button { get; init; }
    public required LeagueRewardCellGetButtonHider ButtonHider { get; init; }
    public required LeagueRewardCanGet LeagueRewardCanGet { get; init; }

    public void Initialize(int cellIndex, RewardType rewardType) => (_cellIndex, _rewardType) = (cellIndex, rewardType);

    protected override void OnCreated() => Button.Clicked += OnButtonClick;

    protected override void OnDestroyed() => Button.Clicked -= OnButtonClick;

    private void OnButtonClick()
    {
        SaveLoadSystem.SaveLeagueRewardReceived(_cellIndex, _rewardType);
        SaveLoadSystem.SaveRewardsTutorialShowed();
        GameAnalTool.RewardtoList(_cellIndex, _rewardType);
        ButtonHider.ShowDoneText();
        LeagueRewardCanGet.CanGet(false);
        // Takes off the one that the hider added when it offered this reward.
        LeagueRewardButtonWarning.Instance?.RemoveCanGetRewardCount();
        RewardRecieved?.Invoke();
    }
}
