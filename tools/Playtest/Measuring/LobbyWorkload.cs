namespace LastLift.Playtest;

/// <summary>Ten seconds on one screen of the lobby.</summary>
/// <param name="level">Whose scenery stands behind it.</param>
/// <param name="clicks">The way to the screen from the lobby's home.</param>
internal sealed class LobbyWorkload(int level, params string[] clicks) : Workload
{
    public override string Name => string.Join('/', [LevelSystem.LobbyScene, .. clicks]);

    protected override void Play(HeadlessGame game, Action begin)
    {
        var wayfinder = new Wayfinder(game);
        game.OpenLobby(level);
        wayfinder.GoHome();
        Array.ForEach(clicks, wayfinder.Click);
        begin();
        game.Run(10);
    }
}
