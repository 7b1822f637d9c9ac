namespace LastLift.Engine;

/// <summary>Tells the publisher when a level starts and how it ends.</summary>
public interface ILevelReports
{
    /// <param name="level">Counted from 1.</param>
    void GameStarted(int level);

    void GameFinished(bool levelComplete, float score);
}
