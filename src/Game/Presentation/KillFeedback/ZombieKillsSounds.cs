/*
 * Decides which of three speakers answers a kill, and whether it may sound now. The last speaker
 * chosen is kept in _audioSourceToPlay, and a new call checks whether that one is still playing. A
 * head shot then holds back, a streak call holds back only if it was itself the last choice, and a
 * fat zombie's call plays regardless. OnStarted fills the clip table, which streak calls need.
 */
namespace LastLift.Presentation;

public sealed record ZombieKillSound(SoundClip Clip, MonsterKillType Type);

/// <summary>
/// Plays the calls for head shots, kill streaks and fat zombies without letting them trip over each other.
/// </summary>
public sealed class ZombieKillsSounds : Behaviour
{
    private Dictionary<MonsterKillType, SoundClip> ZombieKillSoundsDictionary = [];
    private Speaker? _audioSourceToPlay;
    private Speaker? _prevSource;

    public required Speaker MonsterKill { get; init; }
    public required Speaker Headshot { get; init; }
    public required Speaker FattyKill { get; init; }
    public required IReadOnlyList<ZombieKillSound> ListOfMonsterKillSounds { get; init; }

    public void PlayKillSound(EnumAchievementsKill killType, MonsterKillType monsterKillType)
    {
        switch (killType)
        {
            case EnumAchievementsKill.HeadShot:
                (_prevSource, _audioSourceToPlay) = (_audioSourceToPlay, Headshot);
                // Before the first call there is no previous speaker, which counts as silence.
                if (_prevSource is not { IsPlaying: true })
                    Headshot.Play();
                break;
            case EnumAchievementsKill.MonsterKill:
                (_prevSource, _audioSourceToPlay) = (_audioSourceToPlay, MonsterKill);
                // Throws for a streak type that has no clip in the list.
                MonsterKill.Clip = ZombieKillSoundsDictionary[monsterKillType];
                if (_prevSource != MonsterKill || !MonsterKill.IsPlaying)
                    MonsterKill.Play();
                break;
            case EnumAchievementsKill.Fatty:
                // Recorded although nothing is checked here, so that a head shot coming next waits
                // for this call.
                _audioSourceToPlay = FattyKill;
                FattyKill.Play();
                break;
        }
    }

    protected override void OnStarted() =>
        ZombieKillSoundsDictionary = ListOfMonsterKillSounds.ToDictionary(sound => sound.Type, sound => sound.Clip);
}
