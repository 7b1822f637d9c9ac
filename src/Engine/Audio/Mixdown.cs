namespace LastLift.Engine;

/// <summary>
/// Makes the stereo signal for a sound device. The main thread calls <see cref="Follow"/> after each frame, and the
/// device calls <see cref="Fill"/> from a thread of its own, so that a long frame does not break the sound.
/// </summary>
public sealed class Mixdown
{
    private const float Ceiling = 0.95f;
    private const float LimiterRecovery = 6f / SoundClip.SampleRate;

    private readonly Lock _lock = new();
    private readonly List<MixChannel> _channels = [];
    private readonly Stack<MixChannel> _spare = [];
    private readonly HashSet<SoundClip> _ordered = [];
    private float _limiterGain = 1;

    /// <summary>Makes clips in the background, one after another, so that they are there when first played.</summary>
    public static Task Prepare(IEnumerable<SoundClip> clips) => Task.Run(() =>
    {
        foreach (var clip in clips)
            _ = clip.Samples;
    });

    /// <summary>Takes over what the game is playing now.</summary>
    public void Follow()
    {
        lock (_lock)
        {
            foreach (var channel in _channels)
                channel.Release();

            foreach (var voice in Mixer.Voices)
            {
                if (voice.Clip.IsReady)
                    ChannelOf(voice).Follow(voice);
                else if (_ordered.Add(voice.Clip))
                    Prepare([voice.Clip]);
            }
        }
    }

    /// <summary>Writes the next samples, left and right in turn, at <see cref="SoundClip.SampleRate"/>.</summary>
    public void Fill(Span<float> stereo)
    {
        stereo.Clear();
        lock (_lock)
        {
            for (var i = _channels.Count - 1; i >= 0; i--)
            {
                _channels[i].AddTo(stereo);
                if (!_channels[i].IsSpent)
                    continue;

                _spare.Push(_channels[i]);
                _channels.RemoveAt(i);
            }
        }

        Limit(stereo);
    }

    private MixChannel ChannelOf(Voice voice)
    {
        foreach (var channel in _channels)
        {
            if (channel.VoiceId == voice.Id)
                return channel;
        }

        var fresh = _spare.TryPop(out var spare) ? spare : new MixChannel();
        fresh.Begin(voice);
        _channels.Add(fresh);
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
