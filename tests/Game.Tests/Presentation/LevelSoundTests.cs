/*
 * Checks the level's helicopter rotor sound and the clip order of a radio playlist. One test opens
 * a real level and reads the rotor's speaker while slow motion and the level's end act on it. The
 * other puts a bare speaker in an empty scene and records what it plays. Both own their game and
 * step its time by hand.
 */
using LastLift.Content;
using LastLift.Playtest;

namespace LastLift.Game.Tests;

public sealed class LevelSoundTests
{
    [Theory]
    [InlineData(GunType.Minigun, 1)]
    [InlineData(GunType.VeiderGun, 0)]
    public void The_rotor_ducks_under_slow_motion_and_is_silent_with_one_gun(GunType gun, float volume)
    {
        using var game = new TestGame();
        SaveLoadSystem.SaveShowOnce(AimTutorialPiece.ShowOnceKey);
        LevelPlayer.Open(game, level: 1, gun: gun);
        var rotor = HelicopterSoundBehaviour.Required.AudioSource;
        game.RunUntil(() => rotor.IsPlaying);
        // The silent gun's row also proves that leaving slow motion restores the earlier volume,
        // 0, and not full volume.
        Assert.Equal(volume, rotor.Volume);

        SlowMotionManager.Required.StartSlowMotion();
        game.Run(0.5f);
        Assert.Equal(0, rotor.Volume);

        SlowMotionManager.Required.StopSlowMotion();
        game.Run(1.1f);
        Assert.Equal(volume, rotor.Volume);

        // No frame runs between the end and the check, so the rotor has to stop within the call
        // itself.
        GameManager.Required.End(win: true);
        Assert.False(rotor.IsPlaying);
    }

    [Fact]
    public void A_playlist_opens_with_any_clip_then_runs_through_once_and_stops()
    {
        using var game = new TestGame();
        SoundClip[] clips = [.. "ABC".Select(name => new SoundClip($"{name}", 0.2f, () => []))];
        var speaker = new Node("Radio").Add(new Speaker());
        speaker.Node.Add(new SC.SoundController { Clips = clips, ChangesClip = true, ClipChangeTimeRange = new(0.1f) });
        game.OpenScene(scene => scene.Adopt(speaker));

        List<SoundClip?> heard = [];
        for (var turn = 0; turn < 4; turn++)
        {
            game.RunUntil(() => speaker.IsPlaying, mostSeconds: 1);
            heard.Add(speaker.Clip);
            game.RunUntil(() => !speaker.IsPlaying);
        }

        // Four turns are heard: a first clip that may be any of the three, then A, B, C, for
        // example B, A, B, C.
        Assert.Equal(clips, heard.Skip(1));
        Assert.Throws<TimeoutException>(() => game.RunUntil(() => speaker.IsPlaying, mostSeconds: 2));
    }
}
