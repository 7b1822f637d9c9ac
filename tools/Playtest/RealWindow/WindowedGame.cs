namespace LastLift.Playtest;

/// <summary>
/// The game that the real executable is running in this process, on the real clock. A script's thread and the game's
/// take turns: the game waits at the end of each frame while the script looks and acts.
/// </summary>
internal sealed class WindowedGame : DrivenGame, IDisposable
{
    private readonly SemaphoreSlim _gamesTurn = new(0), _scriptsTurn = new(0);
    private readonly World _world = WaitForWorld();

    public WindowedGame(IMouse mouse) : base(mouse)
    {
        _world.FrameEnded += HandOver;
        _scriptsTurn.Wait();
    }

    /// <summary>Raised after each frame, before that frame's changes are stored.</summary>
    public event Action? FrameRan;

    public override void RunFrame()
    {
        _gamesTurn.Release();
        _scriptsTurn.Wait();
        FrameRan?.Invoke();
    }

    /// <summary>Lets the game run on by itself.</summary>
    public void Dispose()
    {
        _world.FrameEnded -= HandOver;
        _gamesTurn.Release();
    }

    private static World WaitForWorld()
    {
        while (!World.Exists)
            Thread.Sleep(1);
        return World.Current;
    }

    private void HandOver()
    {
        _scriptsTurn.Release();
        _gamesTurn.Wait();
    }
}
