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
    public required double FrameMsP999 { get; init; }

    /// <summary>The slowest simulated frame: one like it is a stall that a player feels.</summary>
    public required double WorstFrameMs { get; init; }

    /// <summary>The scene of the slowest frame, when several are taken together.</summary>
    public string? WorstFrameIn { get; init; }

    /// <summary>Seconds of measured play before the slowest frame.</summary>
    public required double WorstFrameAtSecond { get; init; }

    public required double PhysicsShare { get; init; }

    /// <summary>The mean over the frames between deaths and spawns.</summary>
    public required long BytesPerFrame { get; init; }

    /// <summary>
    /// The mean time of a picture, drawn to the end, over the second of this scene that is slowest to draw, in a
    /// 720 × 1280 window.
    /// </summary>
    public double? PictureMs { get; init; }

    /// <summary>The scene and the second, of all, whose drawing costs most, where the rates below are taken.</summary>
    public string? CostliestIn { get; init; }

    /// <inheritdoc cref="CostliestIn"/>
    public double? CostliestAtSecond { get; init; }

    /// <summary>Pictures a second in a 720 × 1280 window, on all cores.</summary>
    public double? Fps { get; init; }

    /// <summary>The same at the canvas's full 1080 × 1920.</summary>
    public double? FpsFull { get; init; }

    /// <summary>At 720 × 1280, as on a machine of eight cores.</summary>
    public double? Fps8 { get; init; }

    /// <summary>At 1080 × 1920, as on a machine of eight cores.</summary>
    public double? FpsFull8 { get; init; }

    /// <summary>Over the slowest second of play.</summary>
    public double? LowestFps { get; init; }

    /// <summary>The most in one frame.</summary>
    public int? DrawCalls { get; init; }

    /// <summary>The most in one frame, shadows included.</summary>
    public int? Triangles { get; init; }

    /// <summary>The mean that drawing allocates.</summary>
    public long? BytesPerPicture { get; init; }

    /// <summary>With the figures of drawing at 720 × 1280 on all cores.</summary>
    public BenchFigures DrawnAs(DrawingFigures drawn) => this with
    {
        Fps = drawn.Fps,
        LowestFps = drawn.LowestFps,
        DrawCalls = drawn.DrawCalls,
        Triangles = drawn.Triangles,
        BytesPerPicture = drawn.BytesPerPicture,
    };
}
