namespace LastLift.Core;

/// <summary>Measures how long a level has been played, for analytics.</summary>
public sealed class LevelTimer : Singleton<LevelTimer>
{
    private float _startSceneTime;

    /// <summary>In whole seconds of game time.</summary>
    public int TimeSinceStart() => (int)(Time.Now - _startSceneTime);

    protected override void OnStarted() => _startSceneTime = Time.Now;
}
