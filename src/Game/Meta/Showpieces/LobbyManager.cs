using static LastLift.Core.MyPlayerSettings;

namespace LastLift.Meta;

/// <summary>Looks after the lobby's camp: a vehicle, a base and a soldier that the player builds up for show.</summary>
public sealed partial class LobbyManager : Singleton<LobbyManager>
{
    private const int StepCost = 100;

    public void Init()
    {
        MenuCameraController.Required.OnLobbyMove();
        LobbyPresenter.Required.Init();
    }

    /// <summary>The caller has made sure that the wallet covers the cost.</summary>
    public void UpgradeItem(Item type, int upgrateCost)
    {
        SoundHapticController.Required.Vibration(SoundHapticController.VibroType.Light);
        RemoveMoney(upgrateCost);
        LobbySettings.StartCost = StepCost;
        LobbySettings.UpSubLevelLobbyItem(type);
        LobbyPresenter.Required.UpgradeItem(type);
        LobbyPresenter.Required.ResetButton();
    }
}
