namespace LastLift.Playtest;

/// <summary>
/// Walks a player with some money, past the first tutorials, through screens and takes their pictures.
/// </summary>
internal sealed class LobbyTour : IDisposable
{
    private readonly Photographer _photographer;

    public LobbyTour(Photographer photographer)
    {
        _photographer = photographer;
        Game = new HeadlessGame(new HeadlessOptions
        {
            Language = photographer.Language,
            Ads = AdOutcome.Earned,
            Folder = Photographer.NewPlayersFolder,
        });
        (MyPlayerSettings.Money, MyPlayerSettings.Gems) = (4250, 36);
        SaveLoadSystem.SaveGDRPWindowWasShowed();
        SaveLoadSystem.SaveShopTutorialPassed();
        new TutorialMenu.TutorialItem(TutorialMenu.TutorialList.BaseTutorial, []).Complite();
    }

    public HeadlessGame Game { get; }

    public void Enter(int level) => Game.OpenLobby(nextLevel: level);

    public void Snap(string name, params string[] clicks) => Snap(name, 1, clicks);

    /// <summary>Clicks in turn, waits, and takes the picture. A text that does not fit its box is an error.</summary>
    public void Snap(string name, float seconds, params string[] clicks)
    {
        foreach (var click in clicks)
            Game.Click(click, patienceSeconds: 10);
        Game.Run(seconds);
        _photographer.Snap(name);
        foreach (var label in Glance.Overflowing)
            Log.Error($"\"{label.Text}\" does not fit {label.Node.Path}.");
    }

    public void Dispose() => Game.Dispose();
}
