namespace LastLift.Playtest;

/// <summary>
/// Uses the game without understanding it: it clicks, taps and drags at random, closes or kills the game now and then,
/// and comes back at odd dates. It leans towards buttons that it has tried least, so that it gets everywhere.
/// </summary>
public sealed class Monkey(HeadlessGame game, int seed)
{
    private const float RestartChance = 0.025f;
    private const float HelpChance = 0.15f;
    private const float OtherAdsChance = 0.02f;

    // Many times what any screen needs to be left by chance.
    private const float StuckSeconds = 180;

    private static readonly AdOutcome[] AdOutcomes =
        [AdOutcome.Real, AdOutcome.Real, AdOutcome.Earned, AdOutcome.Refused, AdOutcome.NotReady];

    private readonly Dice _dice = new(seed);
    private readonly Bookkeeper _bookkeeper = new();
    private readonly Dictionary<string, int> _clicks = [];
    private readonly SortedSet<string> _screens = [];
    private readonly SortedSet<string> _stuck = [];
    private long _frames;
    private (Node? Scene, string Screen) _place;
    private float _lastProgress;

    /// <param name="minutes">On the game's own clock.</param>
    public MonkeyReport Play(float minutes)
    {
        game.FrameRan += () => _frames++;
        _bookkeeper.Watch();
        while (Seconds < minutes * 60)
        {
            Act();
            _bookkeeper.Inspect();
            LookAround();
        }

        return new MonkeyReport(
            [.. _screens],
            [.. game.Errors.Distinct()],
            [.. _stuck],
            [.. _bookkeeper.Faults],
            LevelSystem.Instance.MaxReachedLevel + 1);
    }

    private float Seconds => _frames * HeadlessGame.FrameSeconds;

    private static bool IsFighting => ScreenInFront() == AimingHud.Name;

    private static string ScreenInFront() =>
        World.Current.Ui.HitAt(Screen.Centre)?.GetAbove<UiLayer>()?.Node.Name ?? "Scene";

    private void Act()
    {
        // Random shooting never wins, and a good part of the game lies behind a win.
        if (IsFighting && _dice.Chance(HelpChance))
            new LevelPlayer(game, seed: _dice.Range(1, int.MaxValue)).PlayToEnd();

        if (_dice.Chance(OtherAdsChance))
            game.Ads.Outcome = _dice.Pick(AdOutcomes);

        var roll = _dice.Value;
        if (roll < (IsFighting ? 0.04f : 0.65f))
            ClickSomething();
        else if (roll < (IsFighting ? 0.1f : 0.85f))
            game.Finger.Tap(AnyPoint());
        else
            Drag();

        // Often no pause at all, because that is when screens trip over themselves.
        game.Run(_dice.Chance(0.4f) ? 0 : _dice.Range(0f, 1f));
    }

    private void LookAround()
    {
        var (before, now) = (_place, (Stage.Scene, Screen: ScreenInFront()));
        _place = now;
        _screens.Add(now.Screen);

        // After a level only leaving it counts, or a dead end with an advertisement on it would pass for a way on.
        var levelIsOver = GameManager.Instance is { _isEnd: true };
        if (now.Scene != before.Scene || (now != before && !levelIsOver))
            _lastProgress = Seconds;

        var isStuck = Seconds - _lastProgress > StuckSeconds + (levelIsOver ? LevelPlayer.MostSeconds : 0);
        if (isStuck)
            _stuck.Add($"{Stage.SceneName}/{now.Screen}");

        // By chance only on arrival somewhere, or a restart would be a way out of every dead end.
        if (isStuck || (now != before && _dice.Chance(RestartChance)))
            Relaunch();
    }

    private void ClickSomething()
    {
        if (Glance.Buttons is not { Count: > 0 } buttons)
            return;

        _dice.Shuffle(buttons);
        var leastTried = buttons.MinBy(button => _clicks.GetValueOrDefault(NameOf(button)))!;
        var button = _dice.Chance(0.6f) ? leastTried : buttons[0];
        _clicks[NameOf(button)] = _clicks.GetValueOrDefault(NameOf(button)) + 1;

        var point = Glance.PointOn(button.Rect)!.Value;
        game.Finger.Tap(point);
        if (_dice.Chance(0.2f))
            game.Finger.Tap(point);
    }

    private void Drag()
    {
        var from = AnyPoint();
        var way = (AnyPoint() - Screen.Centre) * (IsFighting ? 0.2f : 1.2f);
        game.Finger.Drag(from, from + way, _dice.Range(0.1f, 1.5f));
    }

    private void Relaunch()
    {
        // Up to three days on, and sometimes a clock that was set back.
        if (_dice.Chance(0.6f))
            game.Calendar.Advance(TimeSpan.FromHours(_dice.Range(-12f, 72f)));

        if (_dice.Chance(0.5f))
            game.Crash();
        else
            game.Restart();
        _bookkeeper.Watch();
    }

    private Vector2 AnyPoint() => new Vector2(_dice.Value, _dice.Value) * Screen.Size;

    private static string NameOf(Button button) => $"{button.Node.GetAbove<UiLayer>()?.Node.Name}/{button.Node.Name}";
}
