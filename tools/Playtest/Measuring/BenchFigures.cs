namespace LastLift.Playtest;

/// <summary>One line of the benchmark. The figures of drawing are missing without a display.</summary>
internal sealed record BenchFigures
{
    public string Scene { get; init; } = "";

    /// <summary>The most zombies that were alive at once.</summary>
    public required int Zombies { get; init; }

    /// <summary>The most that lay limp at once.</summary>
    public required int RagDolls { get; init; }

    /// <summary>The most of both together.</summary>
    public required int MostFigures { get; init; }

    public required double TimesRealTime { get; init; }
    public required double FrameMsP99 { get; init; }
    public required double PhysicsShare { get; init; }

    /// <summary>The mean over the frames between deaths and spawns.</summary>
    public required long BytesPerFrame { get; init; }

    public double? Fps { get; init; }

    /// <summary>Over the slowest second of play.</summary>
    public double? LowestFps { get; init; }

    /// <summary>The most in one frame.</summary>
    public int? DrawCalls { get; init; }

    /// <summary>The most in one frame, shadows included.</summary>
    public int? Triangles { get; init; }

    /// <summary>The mean that drawing allocates.</summary>
    public long? BytesPerPicture { get; init; }
}
