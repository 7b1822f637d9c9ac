namespace LastLift.Rewards;

/// <summary>Leads from an unfinished mission to the map.</summary>
public sealed class DailyMissionGoButton : ButtonListener
{
    public required PopupShower DailyMissionPopup { get; init; }
    public required PopupShower MapsPopup { get; init; }

    protected override void OnClicked()
    {
        DailyMissionPopup.ClosePopup();
        MapsPopup.OpenPopup();
    }
}
