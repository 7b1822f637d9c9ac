/*
 * Drives a level frame by frame until the manager says it has ended or the time limit is reached.
 * Before each frame it picks one action: let the marksman act, let go, or answer a prompt that has
 * stood long enough. The level must be on the stage before construction, because the manager, the
 * rocket lesson and the start time are captured then; Open keeps that order.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace LastLift.Playtest;

/// <summary>Plays the level that is on the stage to its end, aiming like a fair player or not at all.</summary>
public sealed class LevelPlayer
{
    public const float MostSeconds = 180;

    private readonly DrivenGame _game;
    private readonly GameManager _manager = GameManager.Required;
    /// <summary>
    /// Real time goes on while the game's time scale is 0, so a frozen level still runs into the
    /// limit.
    /// </summary>
    private readonly float _start = Time.RealNow;
    private readonly RocketTutorialUI? _rocketLesson =
        Stage.FindAll<RocketTutorialUI>(includeInactive: true).FirstOrDefault();
    private readonly Marksman _marksman;
    /// <summary>
    /// Stands unless GameWin is raised, so running out of time is reported as stuck.
    /// </summary>
    private string _result = PlayOutcome.Stuck;
    private float _promptedSeconds;

    /// <param name="aims">False for an idle player, who only opens the way and lets time run.</param>
    public LevelPlayer(DrivenGame game, bool aims = true, int seed = 1)
    {
        _game = game;
        _marksman = new Marksman(game.Finger.Mouse, seed);
        Aims = aims;
        _manager.GameWin += win => _result = win ? PlayOutcome.Win : PlayOutcome.Lose;
    }

    public bool Aims { get; set; }
    public float Seconds => Time.RealNow - _start;
    public bool IsOver => _manager._isEnd || Seconds >= MostSeconds;

    private bool RocketIsWanted =>
        Aims && _rocketLesson is { Node.ActiveInScene: true } && !SaveLoadSystem.LoadRocketTutorialPassed();

    /// <summary>Goes to a level with the gear expected by then.</summary>
    public static LevelPlayer Open(DrivenGame game, int level, bool aims = true, int seed = 1, GunType? gun = null)
    {
        // Another gun changes only the gun: at level 10 it still gets stat level 2. The gear is
        // saved before the level opens.
        var gear = ExpectedGear.For(level);
        (gear with { Gun = gun ?? gear.Gun }).Issue();
        game.OpenLevel(level);
        return new LevelPlayer(game, aims, seed);
    }

    public PlayOutcome PlayToEnd()
    {
        PlayUntil(() => false);
        _marksman.LetGo();
        var kills = _manager.ZombieCounter.Killed + _manager.HeadShot + _manager.MonsterKill;
        var survivors = _manager.Peoples.Count(survivor => !survivor.isDead);
        return new PlayOutcome(_result, MathF.Round(Seconds, 1), kills, _manager.ZombieCounter.All, survivors, Hash());
    }

    /// <summary>Plays until something is so or the level is over.</summary>
    public void PlayUntil(Func<bool> condition)
    {
        while (!IsOver && !condition())
        {
            Act();
            _game.RunFrame();
        }
    }

    private void Act()
    {
        var frozen = Time.Scale == 0;
        // Counts only an unbroken wait; one frame without a prompt sets it back to 0. Until the
        // threshold is passed, the marksman carries on as usual.
        _promptedSeconds = frozen || RocketIsWanted ? _promptedSeconds + Time.RealDelta : 0;
        if (_promptedSeconds > 3 * Lookout.ReactionSeconds)
            AnswerPrompt(frozen);
        else if (Aims || WaitsForAShot())
            _marksman.Act();
        else
            _marksman.LetGo();
    }

    /// <summary>
    /// Even an idle player has to shoot here, while there are no survivors yet and the roof scene
    /// waits for its trigger.
    /// </summary>
    private bool WaitsForAShot() =>
        _manager.Survivors.Count == 0 && Stage.FindFirst<StartRoofScene>() is { StartToTriger: true };

    private void AnswerPrompt(bool frozen)
    {
        // Starting again from 0 gives the next answer the full wait too. The extra frame lets the
        // game see the release before a new press.
        _promptedSeconds = 0;
        _marksman.LetGo();
        _game.RunFrame();
        // The wheel comes first, because it may show while time is frozen, and then a tap on the
        // centre would be chosen instead.
        if (Glance.Sees("LuckyWheel"))
            TakeFreeSpinAndLeave();
        else if (frozen)
            _game.Finger.Tap(Screen.Centre);
        else
            _game.Finger.TryClick(RocketUITutorialHelper.Required.RocketButton.Node.Name);
    }

    private void TakeFreeSpinAndLeave()
    {
        if (Glance.Sees("LuckyWheel/Free"))
            _game.Click("LuckyWheel/Spin");
        _game.Click("LuckyWheel/Close", patienceSeconds: 20);
    }

    private string Hash()
    {
        // Two runs match only if every agent, hidden ones too, comes in the same order at the same
        // position. The round-trip format keeps the smallest difference, and the invariant culture
        // keeps the text alike on all machines.
        var figures = Stage.FindAll<NavAgent>(includeInactive: true).Select(figure => figure.Node.Position);
        var state = string.Join(';', figures.Select(at => at.ToString("R", CultureInfo.InvariantCulture)));
        var text = string.Create(CultureInfo.InvariantCulture, $"{Time.Now:R};{_manager.MoneyRound:R};{state}");
        return Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)))[..12];
    }
}
