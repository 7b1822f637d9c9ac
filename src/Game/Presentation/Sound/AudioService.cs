using R3;

namespace LastLift.Presentation;

/// <summary>Spawns short sounds with a limit on how many of a kind play at once, and fades volumes.</summary>
public sealed class AudioService : Singleton<AudioService>
{
    private readonly Dictionary<string, int> sounds = [];
    private IDisposable? _subscription;

    /// <summary>By default, the level system's.</summary>
    public Speaker? LevelMusic { get; init; }

    /// <summary>The level music's pitch while <see cref="Slowed"/> is set.</summary>
    public float PitchTo { get; init; } = 0.5f;

    public ReactiveProperty<bool> Slowed { get; } = new(false);

    /// <summary>A routine for the caller to run, so that the fade ends with the caller.</summary>
    public static IEnumerator<Wait> StartFade(Speaker audioSource, float duration, float targetVolume)
    {
        var start = audioSource.Volume;
        for (var time = 0f; time < duration;)
        {
            time += Time.Delta;
            audioSource.Volume = Scalar.Mix(start, targetVolume, time / duration);
            yield return Wait.Frame;
        }
    }

    /// <summary>Spawns a sound for a while, unless <paramref name="maxClips"/> of that name are alive.</summary>
    public void PlaySound(
        string sourceName, Func<Speaker> sourcePreefab, float soundLength, int maxClips, Node position, Node? parent)
    {
        var alive = sounds.GetValueOrDefault(sourceName);
        if (alive >= maxClips)
            return;

        sounds[sourceName] = alive + 1;
        var copy = Stage.Spawn(sourcePreefab(), position.Position, Quaternion.Identity, parent);
        Run(RemoveLater(sourceName, copy.Node, soundLength));
    }

    protected override void OnStarted()
    {
        var music = LevelMusic ?? LevelSystem.Instance.LevelMusicSource;
        _subscription = Slowed.Subscribe(slowed => music.Pitch = slowed ? PitchTo : 1);
    }

    protected override void OnDestroyed() => _subscription?.Dispose();

    private IEnumerator<Wait> RemoveLater(string sourceName, Node copy, float seconds)
    {
        yield return Wait.Seconds(seconds);
        copy.Destroy();
        sounds[sourceName]--;
    }
}
