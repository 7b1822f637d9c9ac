namespace LastLift.Engine;

/// <summary>Game time, which the time scale stretches, and real time, which it does not. In seconds.</summary>
public static class Time
{
    public const float NormalStep = 0.02f;

    public static float Now => (float)Clock.Now;
    public static float RealNow => (float)Clock.RealNow;

    /// <summary>The game time of this frame, or the step's length inside a physics step.</summary>
    public static float Delta => Clock.Delta;

    public static float RealDelta => Clock.RealDelta;
    public static long Frame => Clock.Frame;

    /// <summary>Takes effect from the next frame, and outlives the scene.</summary>
    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = Math.Max(0, value);
    }

    /// <summary>Stops game time for something laid over the game, and leaves the scale to whoever owns it.</summary>
    public static bool IsHeld
    {
        get => Clock.IsHeld;
        set => Clock.IsHeld = value;
    }

    public static bool StandsStill => IsHeld || Scale == 0;

    /// <summary>The game time of one physics step.</summary>
    public static float Step
    {
        get => Clock.Step;
        set => Clock.Step = Math.Max(FrameClock.ShortestStep, value);
    }

    /// <summary>The frame rate that the game asks of the window.</summary>
    public static int WantedFrameRate
    {
        get => Clock.WantedFrameRate;
        set => Clock.WantedFrameRate = value;
    }

    internal static FrameClock Clock => World.Current.Clock;
}
