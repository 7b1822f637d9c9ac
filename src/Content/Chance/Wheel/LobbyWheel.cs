namespace LastLift.Content;

/// <summary>The lobby's prize wheel and the side button that leads to it while a free spin is waiting.</summary>
public static class LobbyWheel
{
    public static void AddTo(Lobby lobby)
    {
        var tables = WheelTables.File.Value;
        var popup = new Popup(lobby.Ui, "LuckyWheel");
        var wheel = new WheelPopup(popup, lobby.Wallet.MoneySpawner, inLevel: false);
        var shower = lobby.Queue(popup);
        shower.PopupType = PopupType.FortuneWheel;
        if (!SaveLoadSystem.LoadFortuneWheelTutorialShowed())
            shower.LevelsToShowPopup = new LevelsToShowPopup { Levels = [tables.LobbyLevel] };
        wheel.Close.Clicked += shower.ClosePopup;

        // Not with the sleeping wheel: a level's colour must be stored even if the wheel stays closed.
        lobby.Rules.Add(new AdsMoneyColorSetter
        {
            FortuneWheelColorsScriptable = new(tables.LevelColors),
            ColorChanger = wheel.Colors,
        });
        wheel.Root.Add(new FortuneWheelTutorial
        {
            ShowInTutorial = [wheel.Spin.AddSpotlight(Texts.Get("wheel.tutorial"))],
            EndDailyRewardTutorialButtons = [wheel.Spin],
        });

        var entry = lobby.Home.AddRightButton("OpenWheel", Art.Wheel, Texts.Get("wheel.button"))
            .OnClick(shower.OpenPopup);
        entry.Node.Add(new FortuneWheelHiderForLevel { LevelsToShow = LevelsToShowPopup.From(tables.LobbyLevel) });
        shower.ClosePopupRealEvent +=
            entry.Node.Add(new FortuneWheelWarning { WarningContainer = entry.Rect.AddBadge() }).Refresh;
    }
}
