namespace LastLift.Engine;

/// <summary>
/// Plays sounds in real time: its own clip, and any number of one-offs. Switching it off stops them all.
/// </summary>
public sealed class Speaker : Component
{
    public SoundClip? Clip { get; set; }
    public float Volume { get; set; } = 1;

    /// <summary>The playing speed: 2 is an octave up and half as long.</summary>
    public float Pitch { get; set; } = 1;

    public bool Loop { get; set; }
    public bool PlayOnEnable { get; set; }

    /// <summary>The name of the mixer's volume that this speaker obeys.</summary>
    public string Bus { get; init; } = Mixer.SoundsBus;

    /// <summary>
    /// For a sound with a place in the world: the distance from the camera at which it is half as loud. It is then
    /// also heard from its side of the camera. At 0 the sound is in the middle, as the player's gun, the screens
    /// and the music are.
    /// </summary>
    public float Reach { get; init; }

    /// <summary>True while its own clip or a one-off sounds.</summary>
    public bool IsPlaying => VoiceCount > 0;

    internal int VoiceCount { get; set; }

    /// <summary>Starts its own clip from the beginning.</summary>
    public void Play()
    {
        if (!IsRunning || Clip is null)
            return;

        World.Current.Voices.Stop(this, oneOffsToo: false);
        World.Current.Voices.Start(this, Clip, volume: 1, isOneOff: false);
    }

    /// <summary>Plays a clip, by default its own, over whatever it is playing.</summary>
    public void PlayOnce(SoundClip? clip = null, float volume = 1)
    {
        if (IsRunning && (clip ?? Clip) is { } chosen)
            World.Current.Voices.Start(this, chosen, volume, isOneOff: true);
    }

    public void Stop()
    {
        if (IsPlaying)
            World.Current.Voices.Stop(this, oneOffsToo: true);
    }

    protected override void OnEnabled()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisabled() => Stop();
}
