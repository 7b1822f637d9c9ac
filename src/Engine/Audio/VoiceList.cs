/*
 * Keeps the list of playing voices that Mixer exposes and Mixdown copies for the sound device.
 * Start appends a voice, Advance moves it along in real time until it runs out, and Stop ends it
 * early. Every removal goes through RemoveAt, which keeps each speaker's VoiceCount in step with
 * Playing.
 */
namespace LastLift.Engine;

/// <summary>Keeps time for the sounds that are playing, whether or not anybody can hear them.</summary>
internal sealed class VoiceList
{
    // More copies of one clip only make it louder.
    private const int MostCopiesOfAClip = 6;

    private long _lastId;

    /// <summary>Oldest first.</summary>
    public List<Voice> Playing { get; } = [];

    public Dictionary<string, float> BusDecibels { get; } = [];
    public bool Paused { get; set; }
    public bool Muted { get; set; }

    public void Start(Speaker speaker, SoundClip clip, float volume, bool isOneOff)
    {
        if (isOneOff)
            MakeRoomFor(clip);

        // The mix finds a voice's channel by this id, so each start takes a new one.
        Playing.Add(new Voice(++_lastId, speaker, clip, volume, isOneOff, Played: 0));
        speaker.VoiceCount++;
    }

    public void Stop(Speaker speaker, bool oneOffsToo)
    {
        for (var i = Playing.Count - 1; i >= 0; i--)
        {
            if (Playing[i].Speaker == speaker && (oneOffsToo || !Playing[i].IsOneOff))
                RemoveAt(i);
        }
    }

    public void Advance(float realSeconds)
    {
        for (var i = Playing.Count - 1; i >= 0; i--)
        {
            var voice = Playing[i];
            if (voice.IsHeld)
                continue;

            var played = voice.Played + realSeconds * voice.Speaker.Pitch;
            // A loop wraps round, so 2.5 seconds into a clip of 2 becomes 0.5; short of the end,
            // the remainder changes nothing.
            if (voice.Loops || played < voice.Clip.Length)
                Playing[i] = voice with { Played = played % voice.Clip.Length };
            else
                RemoveAt(i);
        }
    }

    private void MakeRoomFor(SoundClip clip)
    {
        var copies = 0;
        for (var i = Playing.Count - 1; i >= 0; i--)
        {
            // Counts from the newest, so of six copies the oldest goes and the new one makes six
            // again.
            if (Playing[i].Clip == clip && Playing[i].IsOneOff && ++copies >= MostCopiesOfAClip)
                RemoveAt(i);
        }
    }

    private void RemoveAt(int index)
    {
        Playing[index].Speaker.VoiceCount--;
        Playing.RemoveAt(index);
    }
}
