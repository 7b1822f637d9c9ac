namespace LastLift.Engine;

/// <summary>One playing of a clip, as the game knows it.</summary>
/// <param name="Played">Seconds of the clip that are behind it.</param>
public readonly record struct Voice(long Id, Speaker Speaker, SoundClip Clip, float Volume, bool IsOneOff, float Played)
{
    public bool Loops => Speaker.Loop && !IsOneOff;

    /// <summary>Loops other than music hold still while game time does.</summary>
    public bool IsHeld =>
        Mixer.Paused || (Loops && Time.StandsStill && Speaker.Bus != Mixer.MusicBus);
}
