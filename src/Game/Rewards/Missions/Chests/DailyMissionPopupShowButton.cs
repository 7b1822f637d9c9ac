namespace LastLift.Rewards;

/// <summary>Brings the missions back once the chest that interrupted them has been dealt with.</summary>
public sealed class DailyMissionPopupShowButton : Component
{
    private bool _showMissions;

    public required RewardPopup RewardPopup { get; init; }
    public required PopupShower MissionsPopup { get; init; }

    public void SetShowMissions() => _showMissions = true;

    public void OnClick()
    {
        if (_showMissions)
            MissionsPopup.OpenPopup();
        _showMissions = false;
    }

    protected override void OnCreated() => RewardPopup.Close += OnClick;

    protected override void OnDestroyed() => RewardPopup.Close -= OnClick;
}
