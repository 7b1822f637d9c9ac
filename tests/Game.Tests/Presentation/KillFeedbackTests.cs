/*
 * Checks the words and calls that follow a kill, in a bare scene that holds a camera, KillFeedback
 * and a GameManager wired to it. The manager is not enabled and serves to take the kills that Kill
 * reports through RewardToKill.
 */
using LastLift.Content;

namespace LastLift.Game.Tests;

public sealed class KillFeedbackTests : IDisposable
{
    private readonly TestGame _game = new();
    private readonly Camera _camera = new Node("Camera").Add(new Camera());

    public KillFeedbackTests() => _game.OpenScene(scene =>
    {
        scene.Adopt(_camera);
        var feedback = new KillFeedback(scene);
        scene.Add(new GameState());
        scene.Add(new GameManager
        {
            Enabled = false,
            MonsterKillChooser = feedback.Chooser,
            ZombieKillsSounds = feedback.Calls,
            FloatingTextFactoryHelper = feedback.Texts,
        });
    });

    private static string[] Words => [.. Stage.FindAll<TextView>().Select(view => view.Text)];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_kills_of_one_blast_share_a_label_and_a_call_and_the_next_blast_gets_the_next()
    {
        (string Text, SoundClip Call)[] cycle =
        [
            ("hud.monsterKill", Sounds.MonsterKillCall),
            ("hud.unstoppable", Sounds.UnstoppableCall),
            ("hud.ultraKill", Sounds.UltraKillCall),
            ("hud.monsterKill", Sounds.MonsterKillCall),
        ];
        // There are three words, so the fourth blast is back at the first.
        foreach (var (text, call) in cycle)
        {
            for (var kill = 0; kill < 7; kill++)
            {
                Kill(EnumAchievementsKill.MonsterKill);
                _game.Run(0.05f);
                // The words wait for the blast to finish: 0.35 seconds after the first kill there
                // is none, and 0.1 seconds later all seven stand at one height.
                Assert.Empty(Words);
            }

            _game.Run(0.1f);
            Assert.Equal(Enumerable.Repeat(Texts.Get(text), 7), Words);
            Assert.Single(Stage.FindAll<TextView>().DistinctBy(word => MathF.Round(word.Node.Position.Y, 2)));
            Assert.True(Mixer.IsPlaying(call));
            // Long enough for the words to vanish, since the next blast has to begin with none on
            // show.
            _game.Run(3);
        }
    }

    [Fact]
    public void A_streak_may_talk_over_a_head_shot_but_not_the_other_way_round()
    {
        Kill(EnumAchievementsKill.HeadShot);
        Kill(EnumAchievementsKill.MonsterKill);
        Assert.True(Mixer.IsPlaying(Sounds.MonsterKillCall));

        // The streak's call outlasts the one for the head shot, so the next head shot falls into
        // it and must stay silent.
        _game.RunUntil(() => !Mixer.IsPlaying(Sounds.HeadShotCall));
        Kill(EnumAchievementsKill.HeadShot);
        Assert.False(Mixer.IsPlaying(Sounds.HeadShotCall));
    }

    [Theory]
    [InlineData(55, 10, 3.5)]
    [InlineData(55, 90, 4.25)]
    [InlineData(30, 160, 2)]
    [InlineData(50, 40, 3.583)]
    [InlineData(50, 55, 3.734)]
    [InlineData(50, 125, 4.766)]
    public void A_kill_word_is_sized_by_zoom_and_distance(float fieldOfView, float distance, float scale)
    {
        _camera.FieldOfView = fieldOfView;
        Kill(EnumAchievementsKill.NormalShot, distance);
        var word = Stage.FindFirst<FloatingText>()!.Node;

        // The word grows to its size. One that stays too small never gets there, and the check on
        // X then fails.
        _game.RunUntil(() => word.LocalScale.Z >= scale - 0.01f, mostSeconds: 1);

        Assert.Equal(scale, word.LocalScale.X, 0.02f);
    }

    /// <summary>
    /// Places the kill straight ahead of the origin, where the camera was left, so the length of
    /// the vector is the distance to the camera.
    /// </summary>
    private static void Kill(EnumAchievementsKill kind, float distance = 50) =>
        GameManager.Required.RewardToKill(kind, Vector3.Forward * distance);
}
