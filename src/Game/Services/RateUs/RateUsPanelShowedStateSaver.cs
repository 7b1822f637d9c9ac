namespace LastLift.Services;

/// <summary>Notes, when it starts, that the player has been asked for a rating.</summary>
public sealed class RateUsPanelShowedStateSaver : Behaviour
{
    protected override void OnStarted() => SaveLoadSystem.SaveRateUsShowed();
}
