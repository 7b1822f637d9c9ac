/*
 * Checks that a playlist starts on any clip, then plays the whole list in order once and falls
 * silent, by recording the clip of each turn on a lone speaker.
 */
namespace LastLift.Game.Tests;

public sealed class SoundControllerTests
{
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

        // The opening clip is left out because it may be any of the three; the rest must be A, B,
        // C.
        Assert.Equal(clips, heard.Skip(1));
        // Clips change after about 0.1 seconds, so two seconds without sound mean that the list
        // has ended.
        Assert.Throws<TimeoutException>(() => game.RunUntil(() => speaker.IsPlaying, mostSeconds: 2));
    }
}
