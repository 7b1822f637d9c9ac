namespace LastLift.Engine.Tests;

/// <summary>A game with no rules on a stepped clock. An error that the test does not take fails it.</summary>
public sealed class TestWorld : IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    private readonly List<string> _errors = [];

    public TestWorld(WorldSetup? setup = null) => World = new World((setup ?? new WorldSetup()) with
    {
        WriteLog = (level, message) =>
        {
            if (level == LogLevel.Error)
                _errors.Add(message);
        },
    });

    public World World { get; }

    public void RunFrames(int count = 1)
    {
        for (var i = 0; i < count; i++)
            World.Advance(FrameSeconds);
    }

    /// <summary>Plays for a while of real time.</summary>
    public void Run(float seconds) => RunFrames((int)MathF.Round(seconds / FrameSeconds));

    /// <summary>Plays until something is so, and returns the real time that it took.</summary>
    public float RunUntil(Func<bool> condition, float mostSeconds = 30)
    {
        var start = Time.RealNow;
        while (!condition())
        {
            Assert.True(Time.RealNow - start < mostSeconds, $"Still not so after {mostSeconds} s.");
            RunFrames();
        }

        return Time.RealNow - start;
    }

    public string[] TakeErrors()
    {
        string[] errors = [.. _errors];
        _errors.Clear();
        return errors;
    }

    public void Dispose()
    {
        World.Dispose();
        Assert.Empty(_errors);
    }
}
