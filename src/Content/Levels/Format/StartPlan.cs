namespace LastLift.Content;

/// <summary>How a level opens.</summary>
public sealed record StartPlan
{
    /// <summary>Opens with a shot of the survivors and one of the helicopter, before the player takes over.</summary>
    public bool Intro { get; init; }

    /// <summary>The id of something that the intro's second shot shows in place of the helicopter.</summary>
    public string? Threat { get; init; }

    /// <summary>The id of the door, barricade or lift that holds the start back.</summary>
    public string? Trigger { get; init; }

    /// <summary>Which of the seat's ways of swaying the level uses: 0 calm, 1 rough.</summary>
    public int Turbulence { get; init; }
}
