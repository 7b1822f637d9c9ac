namespace LastLift.Engine;

/// <summary>
/// Reads one voice's samples at the device's pace, easing every change of volume so that it does not click.
/// </summary>
internal sealed class MixChannel
{
    private const float Easing = 1 / (0.02f * SoundClip.SampleRate);
    private const float Inaudible = 1e-3f;

    // The device runs a little behind the game, so a voice that goes this close to its end was not stopped early.
    private const float LongestLag = 0.15f;

    private Half[] _samples = [];
    private double _position;
    private float _pitch;
    private Vector2 _gains, _wantedGains;
    private bool _loops, _isHeld, _isReleased;

    // By the game's real clock. The game can jump past it in one long frame, before the mix has heard its end.
    private double _runsOutAt;

    public long VoiceId { get; private set; }

    public bool IsSpent => _isReleased && (HasRunOut || (_wantedGains == Vector2.Zero && IsSilent));

    private bool HasRunOut => _position >= _samples.Length;
    private bool IsSilent => _gains.X + _gains.Y < Inaudible;

    public void Begin(in VoiceState voice)
    {
        VoiceId = voice.Id;
        _samples = voice.Samples;
        _position = voice.Played < LongestLag ? 0 : voice.Played * SoundClip.SampleRate;
        _gains = voice.Loops ? Vector2.Zero : voice.Gains;
    }

    public void Follow(in VoiceState voice, double now)
    {
        _isReleased = false;
        _isHeld = voice.IsHeld;
        _loops = voice.Loops;
        _pitch = voice.Pitch;
        _wantedGains = voice.Gains;
        _runsOutAt = _loops || _isHeld || _pitch <= 0 ? double.PositiveInfinity
            : now + (voice.Length - voice.Played) / _pitch;
    }

    /// <summary>Lets the sound die away, unless its voice is followed again or has simply come to its end.</summary>
    public void Release(double now)
    {
        _isReleased = true;
        if (now < _runsOutAt - LongestLag)
            _wantedGains = Vector2.Zero;
    }

    public void AddTo(Span<float> stereo)
    {
        if (_wantedGains == Vector2.Zero && IsSilent)
            _gains = Vector2.Zero;

        if (_isHeld && IsSilent)
            return;

        for (var i = 0; i + 1 < stereo.Length && !HasRunOut; i += 2)
        {
            var index = (int)_position;
            var next = index + 1 < _samples.Length ? index + 1 : 0;
            var sample = float.Lerp((float)_samples[index], (float)_samples[next], (float)(_position - index));
            _gains += (_wantedGains - _gains) * Easing;
            stereo[i] += sample * _gains.X;
            stereo[i + 1] += sample * _gains.Y;

            _position += _pitch;
            if (_loops && HasRunOut)
                _position %= _samples.Length;
        }
    }
}
