namespace LastLift.Meta;

/// <summary>Takes the loading panel away once the lobby has had the frames it needs to set itself up.</summary>
public sealed class LobbyLoadEnder : Behaviour
{
    private const int SettlingFrames = 8;

    protected override void OnStarted() => Run(EndLoad());

    private static IEnumerator<Wait> EndLoad()
    {
        yield return Wait.Frames(SettlingFrames);
        LevelSystem.Instance.EndLobbyLoad();
    }
}
