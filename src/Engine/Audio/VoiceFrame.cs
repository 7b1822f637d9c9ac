namespace LastLift.Engine;

/// <summary>
/// The voices of one frame, as the main thread hands them to the mix. Three of these take turns, so that neither
/// side ever waits for the other: one is being written, one waits to be read, one is being read.
/// </summary>
internal sealed class VoiceFrame
{
    private VoiceState[] _voices = new VoiceState[64];

    /// <summary>Set by the main thread when it hands the frame over; cleared by the mix once it has read it.</summary>
    public bool IsNews { get; set; }

    /// <summary>The game's real clock when the frame was handed over.</summary>
    public double Now { get; set; }

    public int Count { get; private set; }

    public ReadOnlySpan<VoiceState> Voices => _voices.AsSpan(0, Count);

    public void Clear() => Count = 0;

    /// <summary>Only the main thread adds, so only the main thread ever makes room.</summary>
    public void Add(in VoiceState voice)
    {
        if (Count == _voices.Length)
            Array.Resize(ref _voices, 2 * Count);
        _voices[Count++] = voice;
    }
}
