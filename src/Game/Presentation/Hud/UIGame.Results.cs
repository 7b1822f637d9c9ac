/*
 * Brings the HUD from the end of a level to its result window. End branches: a win swaps the level
 * controls for the win panel and starts the counters, while a loss shows the lose panel after a
 * wait. The counters form a chain of routines, kills, then the round's money, then the wallet, and
 * each begins once the one before has shown its target. The wallet count starts from
 * _moneyBeforeWin, which is set when the HUD starts and moved on after each count.
 */
namespace LastLift.Presentation;

public sealed partial class UIGame
{
    private const float SecondsBeforeLosePanel = 2;
    private const float SecondsBeforeButton = 5;
    private const int KillStep = 6;
    private const int MoneyStep = 7;

    private bool _win;

    public required Node LevelPanel { get; init; }
    public required Node PauseBtn { get; init; }
    public required Node LosePanel { get; init; }
    public required Node WinPanel { get; init; }
    public IReadOnlyList<Label> ZombieCount { get; set; } = [];
    public Label? MoneyCountText { get; set; }
    public Button? X3Button { get; set; }

    public void End(bool win)
    {
        Danger.OnGameFinish();
        if (win)
            Win();
        else
            Lose();
    }

    public void Win()
    {
        _win = true;
        LevelSystem.Instance.TrainingCompleted = true;
        HideLevelHud();
        WinPanel.Active = true;
        CalculateResults();
    }

    public void Lose()
    {
        HideLevelHud();
        Run(ShowLoseBanner());
    }

    public void CloseRankBanner() => Win();

    public void CalculateResults()
    {
        ShowKills(GameManager.Required.ZombieCount);
        Run(EndCounter(countZombie: true));
    }

    public void GetX3Reward()
    {
        SoundHapticController.Instance?.PlayUISound();
        X3Button?.Usable = false;
        // Granted before the count is started, so that the counters read the round's money and the
        // wallet after the reward.
        GameManager.Required.X3Reward();
        Run(EndCounter(countZombie: false));
        GameAnalTool.OnEventClickButtonNextPlayPlusApp();
    }

    public IEnumerator<Wait> ShowButton(Button btn)
    {
        yield return Wait.Seconds(SecondsBeforeButton);
        btn.Node.Active = true;
    }

    private void HideLevelHud() => AimCross.Active = PauseBtn.Active = LevelPanel.Active = false;

    private IEnumerator<Wait> ShowLoseBanner()
    {
        yield return Wait.Seconds(SecondsBeforeLosePanel);
        LosePanel.Active = true;
    }

    private IEnumerator<Wait> EndCounter(bool countZombie)
    {
        var level = GameManager.Required;
        // Without countZombie an empty sequence stands here, so the count goes straight to the
        // money.
        foreach (var frame in countZombie ? CountUp(0, level.ZombieCount, KillStep, ShowKills) : [])
            yield return frame;
        foreach (var frame in CountUp(0, (int)level.MoneyRound, MoneyStep, count => MoneyCountText?.Text = $"{count}"))
            yield return frame;

        Run(MoneyCount());
    }

    private IEnumerator<Wait> MoneyCount()
    {
        // Read once, so that the number counted to and the start kept for the next count agree
        // even if the wallet changes meanwhile.
        var wallet = MyPlayerSettings.Money;
        foreach (var frame in CountUp(_moneyBeforeWin, wallet, MoneyStep, count => Money.Text = $"{count}"))
            yield return frame;

        _moneyBeforeWin = wallet;
    }

    private void ShowKills(int count)
    {
        foreach (var label in ZombieCount)
            label.Text = $"{count}";
    }

    // A step a frame, whatever the time scale. The last step may pass the target, which is shown a frame later.
    private static IEnumerable<Wait> CountUp(int from, int target, int step, Action<int> show)
    {
        // From 0 to 10 in steps of 6 this shows 6 and 12, then 10 below. If from is already at or
        // past the target, the loop is skipped and the target is shown with no wait.
        for (var count = from; count < target;)
        {
            show(count += step);
            yield return Wait.EndOfFrame;
        }

        show(target);
    }
}
