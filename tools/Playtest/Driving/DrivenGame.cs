using System.Runtime.CompilerServices;

namespace LastLift.Playtest;

/// <summary>A running game that a script plays frame by frame, whether it has a window or not.</summary>
public abstract class DrivenGame
{
    protected DrivenGame(IMouse mouse) => Finger = new Finger(RunFrame, mouse);

    public Finger Finger { get; }

    /// <summary>What has been logged as an error, over all launches.</summary>
    public List<string> Errors { get; } = [];

    public abstract void RunFrame();

    public void RunFrames(int count)
    {
        for (var i = 0; i < count; i++)
            RunFrame();
    }

    /// <summary>Plays for a while of real time.</summary>
    public void Run(float seconds)
    {
        // To the nearest frame.
        for (double played = 0; played + HeadlessGame.FrameSeconds / 2 < seconds; played += Time.RealDelta)
            RunFrame();
    }

    /// <summary>Plays until something is so, and returns the real time that it took.</summary>
    /// <exception cref="TimeoutException">It is still not so; the message holds the errors logged so far.</exception>
    public float RunUntil(
        Func<bool> condition, float mostSeconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        double played = 0;
        for (; !condition(); played += Time.RealDelta)
        {
            if (played >= mostSeconds)
                throw new TimeoutException($"Still not so after {mostSeconds} s: {what}\n{string.Join('\n', Errors)}");
            RunFrame();
        }

        return (float)played;
    }

    /// <summary>Plays until another scene stands and the loading panel has gone.</summary>
    public void RunUntilSceneChanges(float mostSeconds = 30)
    {
        var scene = Stage.Scene;
        RunUntil(() => Stage.Scene != scene && !LevelSystem.Instance.IsLoading, mostSeconds);
    }

    /// <inheritdoc cref="Finger.Click"/>
    public void Click(string path, float patienceSeconds = 5) => Finger.Click(path, patienceSeconds);

    /// <summary>Keeps the game in its first scene, where the save can be prepared before a scene is opened.</summary>
    public void StayInFirstScene()
    {
        LevelSystem.Instance.CancelCalls();
        LevelSystem.Instance.EndLobbyLoad();
    }

    /// <summary>Goes to the lobby and waits until it shows.</summary>
    /// <param name="nextLevel">The number, from 1, of the level that the player has reached.</param>
    public void OpenLobby(int? nextLevel = null)
    {
        StayInFirstScene();
        if (nextLevel is { } number)
            LevelSystem.Instance.CurentLvl = number - 1;
        LevelSystem.Instance.LoadLobby();
        RunUntilSceneChanges();
    }

    /// <summary>Goes to a level, counted from 1, and returns in its first frame.</summary>
    public void OpenLevel(int number)
    {
        StayInFirstScene();
        LevelSystem.Instance.CurentLvl = number - 1;
        LevelSystem.Instance.StartLvL();
        RunUntilSceneChanges();
    }
}
