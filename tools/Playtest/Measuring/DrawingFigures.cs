namespace LastLift.Playtest;

/// <summary>How fast one stretch of play was drawn, in a window of one size.</summary>
internal sealed record DrawingFigures
{
    /// <summary>Where it was drawn, as SCENE@FRAME, when a process draws several moments.</summary>
    public string? Moment { get; init; }

    public required double Fps { get; init; }

    /// <summary>Over the slowest second of play.</summary>
    public required double LowestFps { get; init; }

    /// <summary>The most in one frame.</summary>
    public required int DrawCalls { get; init; }

    /// <summary>The most in one frame, shadows included.</summary>
    public required int Triangles { get; init; }

    /// <summary>The mean that drawing allocates.</summary>
    public required long BytesPerPicture { get; init; }

    public required int Width { get; init; }
    public required int Height { get; init; }
}
