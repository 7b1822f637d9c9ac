/*
 * Checks what the interface over a level shows and how it treats the clock: countdowns, lessons,
 * pause, danger warning, boss bar, stages and kill cards. Some tests click and wait as a player
 * would, others call UIGame or GameManager directly to bring about a state. Time.Scale is shared
 * by the lesson, the pause and the warning, so the tests also check that it returns to 1.
 * StartLevel marks the aiming lesson as seen, and tests of the countdown or that lesson open the
 * level themselves.
 */
using LastLift.Content;
using LastLift.Playtest;

namespace LastLift.Game.Tests;

public sealed class HudTests : IDisposable
{
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_first_level_counts_down_and_then_stands_still_for_the_lesson_in_aiming_once()
    {
        _game.OpenLevel(1);
        foreach (var count in new[] { "3", "2", "1", "G0!" })
            _game.RunUntil(() => Glance.Texts.Contains(count));

        _game.RunUntil(() => Glance.Sees("AimTutorial"));
        // The lesson must hold the clock at 0 until a tap and not end by itself.
        _game.Run(2);
        Assert.Equal(0, Time.Scale);
        _game.Finger.Tap(Screen.Centre);
        Assert.Equal((1, false), (Time.Scale, Glance.Sees("AimTutorial")));

        _game.Restart();
        _game.OpenLevel(1);
        // Nobody taps here. Were the lesson shown again, the clock would stand still and the level
        // would not end in time.
        _game.RunUntil(() => GameManager.Required._isEnd, mostSeconds: 90);
    }

    [Fact]
    public void The_rocket_is_taught_in_the_second_level_with_the_rockets_it_names_until_one_is_fired()
    {
        StartLevel(1);
        Assert.False(Glance.Sees(DropButton.Name));

        var player = LevelPlayer.Open(_game, level: 2);
        // Emptied so that the rockets counted below can come only from the lesson.
        MyPlayerSettings.Rocket = 0;
        player.PlayUntil(() => Glance.Sees("RocketTutorial/Card"));
        Assert.Equal(DropLauncher.TutorialRockets, MyPlayerSettings.Rocket);
        Assert.Contains(Glance.Texts, text => text.StartsWith($"Here are {DropLauncher.TutorialRockets} rockets"));
        // The first tap closes the card, and only then does the button fire one of the rockets
        // given.
        _game.Finger.Tap(Screen.Centre);
        _game.Click(DropButton.Name);

        Assert.False(Glance.Sees("RocketTutorial"));
        Assert.True(SaveLoadSystem.LoadRocketTutorialPassed());
        Assert.Equal(DropLauncher.TutorialRockets - 1, MyPlayerSettings.Rocket);
    }

    [Fact]
    public void A_pause_stops_the_level_offers_the_switches_and_gives_way_to_the_end()
    {
        StartLevel(1);
        _game.Click("Pause");
        var pausedAt = Time.Now;
        _game.Click("Paused/Music");
        _game.Run(1);
        // Time.Now is game time, so it must not move although the game ran on for a second.
        Assert.Equal(pausedAt, Time.Now);
        Assert.Equal(Mixer.SilentDecibels, Mixer.Decibels(Mixer.MusicBus));
        Assert.False(Glance.Sees("Paused/Lobby"), "A new player has no lobby yet.");

        _game.Click("Resume");
        Assert.Equal(1, Time.Scale);

        _game.Click("Pause");
        // The level ends while it is paused, so the pause panel has to make room for the end
        // panel, whose NoThanks is clicked next.
        GameManager.Required.End(win: false);
        _game.Click("NoThanks");
        Assert.False(Glance.Sees("Paused"));
    }

    [Fact]
    public void The_warning_slows_the_game_until_the_last_threat_is_gone_and_not_after_a_cutscene()
    {
        StartLevel(1);
        var hud = UIGame.Required;
        var threats = Stage.FindAll<ZombieDanger>(includeInactive: true);
        hud.AddDanger(threats[0]);
        // The same threat is added twice and has to be removed twice. Three entries less two leave
        // one, so the slow motion stays until the last removal.
        hud.AddDanger(threats[0]);
        hud.AddDanger(threats[1]);

        hud.RemoveDanger(threats[0]);
        hud.RemoveDanger(threats[1]);
        _game.Run(0.5f);
        Assert.Equal((0.5f, true), (Time.Scale, Glance.Sees("Danger")));

        hud.RemoveDanger(threats[0]);
        _game.Run(0.5f);
        Assert.Equal((1, false), (Time.Scale, Glance.Sees("Danger")));

        hud.AddDanger(threats[0]);
        // Clears the warning that is on and also shuts out new ones, as the threat added next
        // shows.
        hud.DisableOnCutScene();
        hud.AddDanger(threats[1]);
        Assert.Equal((1, false), (Time.Scale, Glance.Sees("Danger")));
    }

    [Fact]
    public void A_boss_has_a_bar_until_it_dies_and_then_counts_as_a_boss_kill_with_a_word_on_the_screen()
    {
        StartLevel(1);
        var boss = ZombieKinds.Roof("giant");
        Stage.Spawn(boss, GameManager.Required.Target.Position, Quaternion.Identity).Node.Active = true;
        _game.RunFrames(2);

        // A quarter of the boss's health is taken, so the bar shows 0.75.
        boss.Damage(boss.Hp / 4, EnumDamageType.Shoot, 0, Vector3.Zero);
        Assert.Equal(0.75f, UIGame.Required.BossHpPanel.HpBar.ShownShare, 0.001f);
        Assert.True(Glance.Sees("BossBar"));

        boss.Damage(boss.Hp, EnumDamageType.Shoot, 0, Vector3.Zero);
        Assert.Equal((1, false), (GameManager.Required.BossKill, Glance.Sees("BossBar")));
        // The kill counts at once, but its word must not be there yet.
        Assert.Null(Stage.FindFirst<FloatingTextOnUI>());

        // The word comes as the giant hits the ground, on the screen rather than in the scene.
        _game.RunUntil(() => Stage.FindFirst<FloatingTextOnUI>() is not null, mostSeconds: 3);
        Assert.Equal(Texts.Get("hud.kill"), Stage.FindFirst<FloatingTextOnUI>()!.Node.GetBelow<Label>()!.Text);
    }

    [Fact]
    public void A_new_stage_is_announced_and_counted_down_to()
    {
        StartLevel(1);
        // The opening countdown has to be gone first, as its numbers would be mistaken for those
        // of the stage.
        _game.RunUntil(() => !Glance.Sees("StartCounter"));

        UIGame.Required.ShowStage(2);

        _game.RunUntil(() => Glance.Texts.Contains("STAGE 2"), mostSeconds: 0.2f);
        foreach (var count in new[] { "3", "2", "1", "GO" })
            _game.RunUntil(() => Glance.Sees("StageCountdown") && Glance.TextOf("StageCountdown") == count, 1.2f);
    }

    [Theory]
    [InlineData(10, "010")]
    [InlineData(100, "100")]
    [InlineData(1005, "999")]
    public void The_flip_cards_show_the_kills(int kills, string digits)
    {
        StartLevel(1);
        // Set one short, so that the last kill arrives through RewardToKill and the cards have to
        // turn. Three cards hold no more than 999, which is what 1005 shows.
        GameManager.Required.ZombieCounter.Killed = kills - 1;
        _game.RunFrame();
        GameManager.Required.RewardToKill(EnumAchievementsKill.HeadShot, Vector3.Zero);
        _game.RunFrame();

        Assert.Equal(digits, Glance.TextOf("Hundreds") + Glance.TextOf("Tens") + Glance.TextOf("Ones"));
    }

    [Theory]
    [InlineData(GameLanguage.English)]
    [InlineData(GameLanguage.Russian)]
    public void Every_text_over_a_level_fits_its_place(GameLanguage language)
    {
        // Set before the level opens, so that its labels are made in this language.
        LocalizationHelper.SetLanguages(language, language);
        _game.OpenLevel(1);

        // Hidden panels are included, so texts that come up later in the level are measured too.
        var shown = UIGame.Required.Node.AllBelow<Label>(includeInactive: true);

        Assert.Empty(shown.Where(label => label.Text != "" && label.Layout.Overflows).Select(label => label.Text));
    }

    /// <summary>
    /// Returns once the first survivor has escaped and a further frame has run. The lesson is
    /// marked as seen beforehand, because it would stop the clock and the wait would not end.
    /// </summary>
    private void StartLevel(int number)
    {
        SaveLoadSystem.SaveShowOnce(AimTutorialPiece.ShowOnceKey);
        _game.OpenLevel(number);
        _game.RunUntil(() => GameManager.Required.GetEscapedSurvivors() > 0);
        _game.RunFrame();
    }
}
