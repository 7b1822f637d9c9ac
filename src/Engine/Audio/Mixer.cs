namespace LastLift.Engine;

/// <summary>The volumes that all speakers obey, and what they are playing.</summary>
public static class Mixer
{
    public const string SoundsBus = "SoundsVolume";
    public const string MusicBus = "MusicVolume";
    public const float SilentDecibels = -80;

    private const float Sqrt2 = 1.41421356f;

    public static ListView<Voice> Voices => new(List.Playing);

    /// <summary>Holds every sound where it is.</summary>
    public static bool Paused
    {
        get => List.Paused;
        set => List.Paused = value;
    }

    /// <summary>Lets every sound go on unheard.</summary>
    public static bool Muted
    {
        get => List.Muted;
        set => List.Muted = value;
    }

    private static VoiceList List => World.Current.Voices;

    public static float Decibels(string bus) => List.BusDecibels.GetValueOrDefault(bus);

    public static void SetDecibels(string bus, float decibels) => List.BusDecibels[bus] = decibels;

    public static bool IsPlaying(SoundClip clip) => List.Playing.Exists(voice => voice.Clip == clip);

    /// <summary>What a voice's samples are multiplied by for the left and the right ear.</summary>
    internal static Vector2 GainsOf(Voice voice)
    {
        var decibels = Decibels(voice.Speaker.Bus);
        if (Muted || decibels <= SilentDecibels)
            return Vector2.Zero;

        return Placement(voice.Speaker) * (voice.Volume * voice.Speaker.Volume * MathF.Pow(10, decibels / 20));
    }

    /// <summary>
    /// Left and right by the sound's side of the camera, as loud together wherever it is, and a fall-off with
    /// distance if it has a reach. Straight ahead both ears hear what an unplaced sound gives them.
    /// </summary>
    private static Vector2 Placement(Speaker speaker)
    {
        if (!speaker.IsPlaced || Camera.Shown is not { } listener)
            return Vector2.One;

        var offset = speaker.Node.Position - listener.Node.Position;
        var distance = offset.Length();
        var side = distance > 0 ? Math.Clamp(Vector3.Dot(offset, listener.Node.Right) / distance, -1, 1) : 0;
        var angle = (side + 1) * MathF.PI / 4;
        var gains = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * Sqrt2;
        return speaker.Reach > 0 ? gains / (1 + distance / speaker.Reach) : gains;
    }
}
