namespace LastLift.Engine;

/// <summary>
/// Makes the stereo signal for a sound device. The main thread calls <see cref="Follow"/> after each frame, and the
/// device's side calls <see cref="Fill"/> from a thread of its own. Neither ever waits for the other, and
/// <see cref="Fill"/> allocates nothing, so that a long frame or a collection on the main thread does not break the
/// sound: what was playing plays on until the next frame says otherwise.
/// </summary>
public sealed class Mixdown
{
    /// <summary>More at once are not heard: a voice that finds every channel taken waits for one.</summary>
    private const int MostVoices = 128;

    private const float Ceiling = 0.95f;
    private const float LimiterRecovery = 6f / SoundClip.SampleRate;

    private readonly MixChannel[] _channels = [.. Enumerable.Range(0, MostVoices).Select(_ => new MixChannel())];
    private readonly HashSet<SoundClip> _ordered = [];
    private VoiceFrame _written = new(), _waiting = new(), _read = new();
    private int _playing;
    private float _limiterGain = 1;

    /// <summary>Makes clips in the background, one after another, so that they are there when first played.</summary>
    public static Task Prepare(IEnumerable<SoundClip> clips) => Task.Run(() =>
    {
        foreach (var clip in clips)
            _ = clip.Samples;
    });

    /// <summary>Hands over what the game is playing now. Main thread only.</summary>
    public void Follow()
    {
        var frame = _written;
        frame.Clear();
        foreach (var voice in Mixer.Voices)
        {
            if (voice.Clip.IsReady)
                frame.Add(StateOf(voice));
            else if (_ordered.Add(voice.Clip))
                Prepare([voice.Clip]);
        }

        frame.Now = Time.Clock.RealNow;
        frame.IsNews = true;
        _written = Interlocked.Exchange(ref _waiting, frame);
    }

    /// <summary>
    /// Writes the next samples, left and right in turn, at <see cref="SoundClip.SampleRate"/>. One thread at a time.
    /// </summary>
    public void Fill(Span<float> stereo)
    {
        TakeNews();
        stereo.Clear();
        for (var i = _playing - 1; i >= 0; i--)
        {
            var channel = _channels[i];
            channel.AddTo(stereo);
            if (!channel.IsSpent)
                continue;

            // Those behind it have had their turn already.
            _channels[i] = _channels[--_playing];
            _channels[_playing] = channel;
        }

        Limit(stereo);
    }

    private static VoiceState StateOf(Voice voice) => new(
        voice.Id,
        voice.Clip.Samples,
        voice.Played,
        voice.Clip.Length,
        voice.IsHeld ? Vector2.Zero : Mixer.GainsOf(voice),
        MathF.Max(0, voice.Speaker.Pitch),
        voice.Loops,
        voice.IsHeld);

    private void TakeNews()
    {
        if (!Volatile.Read(ref _waiting).IsNews)
            return;

        _read.IsNews = false;
        _read = Interlocked.Exchange(ref _waiting, _read);
        for (var i = 0; i < _playing; i++)
            _channels[i].Release(_read.Now);

        foreach (ref readonly var voice in _read.Voices)
            ChannelOf(voice)?.Follow(voice, _read.Now);
    }

    private MixChannel? ChannelOf(in VoiceState voice)
    {
        for (var i = 0; i < _playing; i++)
        {
            if (_channels[i].VoiceId == voice.Id)
                return _channels[i];
        }

        if (_playing == MostVoices)
            return null;

        var fresh = _channels[_playing++];
        fresh.Begin(voice);
        return fresh;
    }

    // Ducks at once and comes back slowly, which a blast over music survives better than having its tops cut off.
    private void Limit(Span<float> stereo)
    {
        for (var i = 0; i + 1 < stereo.Length; i += 2)
        {
            var peak = MathF.Max(MathF.Abs(stereo[i]), MathF.Abs(stereo[i + 1]));
            _limiterGain += (1 - _limiterGain) * LimiterRecovery;
            if (peak * _limiterGain > Ceiling)
                _limiterGain = Ceiling / peak;

            stereo[i] *= _limiterGain;
            stereo[i + 1] *= _limiterGain;
        }
    }
}
