namespace LastLift.Engine;

/// <summary>The volumes that all speakers obey, and what they are playing.</summary>
public static class Mixer
{
    public const string SoundsBus = "SoundsVolume";
    public const string MusicBus = "MusicVolume";
    public const float SilentDecibels = -80;

    private const float Sqrt2 = 1.41421356f;

    /// <summary>How far to the side a sound at the edge of the picture is heard, 1 being one ear alone.</summary>
    private const float EdgeOfPicture = 0.8f;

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
    /// Left and right by where the sound is across the picture, as loud together wherever it is, and quieter with
    /// distance. Straight ahead and near, both ears hear what an unplaced sound gives them.
    /// </summary>
    private static Vector2 Placement(Speaker speaker)
    {
        if (speaker.Reach <= 0 || Camera.Shown is not { } listener)
            return Vector2.One;

        var offset = speaker.Node.Position - listener.Node.Position;
        var seen = Quaternion.Conjugate(listener.Node.Rotation) * offset;

        // The picture is narrow, so its edges are heard well to the side; by the true angle all that can be seen
        // would sound from nearly the middle. What is beside or behind the camera is heard from its side.
        var halfWidth = MathF.Tan(listener.FieldOfView / 2 * Scalar.ToRadians) * Screen.Width / Screen.Height;
        var across = seen.X / MathF.Max(MathF.Abs(seen.Z) * halfWidth, 1e-3f);
        var angle = (Math.Clamp(across * EdgeOfPicture, -1, 1) + 1) * MathF.PI / 4;
        var gains = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * Sqrt2;
        return gains / (1 + offset.Length() / speaker.Reach);
    }
}
