/*
 * Chooses the control from completion and the stored claimed flag when the row is refreshed. The
 * claim button calls ShowDoneText directly instead.
 */
namespace LastLift.Rewards;

/// <summary>Shows the one control that fits a mission: go and play, claim, or done.</summary>
public sealed class DailyMissionLineButtonShower : Component
{
    public required Node GoButton { get; init; }
    public required Node DoneText { get; init; }
    public required Node GetButton { get; init; }

    public void Initialize(MissionType type, bool missionCompleted)
    {
        // Completion is tested first, so the claimed flag matters only for a completed mission.
        if (!missionCompleted)
            ShowGoButton();
        else if (SaveLoadSystem.LoadDailyMissionGetted(type))
            ShowDoneText();
        else
            ShowGetButton();
    }

    public void ShowGoButton() => ShowOnly(GoButton);

    public void ShowDoneText() => ShowOnly(DoneText);

    public void ShowGetButton() => ShowOnly(GetButton);

    /// <summary>
    /// Sets all three nodes on each call, so the result does not depend on what was shown before.
    /// </summary>
    private void ShowOnly(Node control)
    {
        GoButton.Active = control == GoButton;
        DoneText.Active = control == DoneText;
        GetButton.Active = control == GetButton;
    }
}
