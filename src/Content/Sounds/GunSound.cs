using System.Runtime.CompilerServices;

namespace LastLift.Content;

/// <summary>The voice of one gun: a single shot, the same in slow motion, and a held burst.</summary>
public sealed class GunSound
{
    private const float SlowStretch = 2;
    private const float Punch = 2;
    private const int ShotsInBurst = 8;

    private readonly Recipe _shot;
    private readonly Dictionary<float, SoundClip> _bursts = [];

    public GunSound(Recipe shot, [CallerMemberName] string name = "")
    {
        _shot = shot.Saturated(Punch);
        Shot = _shot.Clip(name);
        SlowShot = (_shot with { Tones = [.. shot.Tones.Select(Slowed)] }).Echoing(0.3f).Clip($"{name}Slow");
    }

    public SoundClip Shot { get; }
    public SoundClip SlowShot { get; }

    /// <summary>A loop of shots at the given rate.</summary>
    public SoundClip Burst(float shotsPerSecond)
    {
        if (_bursts.TryGetValue(shotsPerSecond, out var burst))
            return burst;

        // No two shots are quite as loud, which keeps a fast burst from turning into a buzz.
        var shots = Enumerable.Range(0, ShotsInBurst)
            .SelectMany(i => _shot.Tones.At(i / shotsPerSecond).Gain(1 - i * 3 % 5 * 0.05f));
        var recipe = (_shot with { Tones = [.. shots] }).Looped(ShotsInBurst / shotsPerSecond);
        return _bursts[shotsPerSecond] = recipe.Clip($"{Shot.Name}Burst");
    }

    private static Tone Slowed(Tone tone) => tone.At(tone.Start * (SlowStretch - 1)) with
    {
        Seconds = tone.Seconds * SlowStretch,
        Pitch = new(tone.Pitch.From / SlowStretch, tone.Pitch.To / SlowStretch),
    };
}
