namespace LastLift.Engine;

/// <summary>The places in a frame where waiting code goes on.</summary>
internal enum WaitPoint
{
    Frame,
    Step,
    EndOfFrame,
}

/// <summary>What a routine yields or a job awaits. A wait for time always lasts into a later frame.</summary>
public readonly struct Wait
{
    public static Wait Frame => Frames(1);

    /// <summary>Until the next physics step has been taken.</summary>
    public static Wait Step => new() { Point = WaitPoint.Step };

    public static Wait EndOfFrame => new() { Point = WaitPoint.EndOfFrame };

    internal WaitPoint Point { get; private init; }
    internal int FrameCount { get; private init; }
    internal float Duration { get; private init; }
    internal bool IsRealTime { get; private init; }
    internal Func<bool>? Condition { get; private init; }

    public static Wait Frames(int count) => new() { FrameCount = count };

    /// <summary>Game time: slow motion stretches it and a pause holds it.</summary>
    public static Wait Seconds(float seconds) => new() { FrameCount = 1, Duration = seconds };

    public static Wait RealSeconds(float seconds) => new() { FrameCount = 1, Duration = seconds, IsRealTime = true };

    /// <summary>Asks once a frame.</summary>
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };
}
