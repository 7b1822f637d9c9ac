/*
 * Builds the win screen's list of results and chains its counters so that they run one after
 * another. Each new counter waits for the one in _last, beginning with Gate, and EndCellWith moves
 * _last on. TakeResults sets off all the starting calls gathered in _takeResults, but the chain
 * holds until the gate opens. After the last cell the sum counts up, and when its scaling ends
 * Counted is raised.
 */
namespace LastLift.Content;

/// <summary>The results of a win, counted cell after cell, and the total that they add up to.</summary>
public sealed class ResultBoard
{
    private const float StepSeconds = 0.03f;
    private const float PauseSeconds = 0.12f;
    private const float FirstCellY = -222;
    private const float CellSpacing = 118;

    private readonly UiRect _panel;
    private readonly Speaker _chime;
    private readonly List<MoneyCounter> _lines = [];
    private readonly List<SmoothlyCounter> _counters = [];
    private readonly List<ResultCellAnimator> _cells = [];
    private readonly ParticleEmitter _totalSparkles;
    /// <summary>
    /// Gathers the starting calls while the board is built: first the kill tallies, then the four
    /// lines, then the level money.
    /// </summary>
    private Action? _takeResults;
    /// <summary>
    /// The tail of the chain. It must be set before the first cell is added, since both the cell
    /// and its counter wait on it.
    /// </summary>
    private SmoothlyCounter _last;

    /// <summary>
    /// The order matters. The gate has to be the first link, the lines come before the level money
    /// that waits for them, and AddTotal reads LevelMoney, _lines and _totalSparkles, so it goes
    /// last.
    /// </summary>
    public ResultBoard(UiRect panel, UIGame hud)
    {
        _panel = panel;
        _chime = panel.AddSpeaker(Sounds.CountEnd);
        _last = Gate = panel.Add(new CountingGate());
        _takeResults += KillTallies.AddTo(panel, hud);
        AddLines(ResultRules.Current);
        LevelMoney = AddLevelMoney(hud);

        var footing = panel.Child("Total", Place.Bottom(0, 112, 860, 150));
        _totalSparkles = footing.AddSparkles(x: 170);
        (Total, Sum) = AddTotal(footing);
    }

    /// <summary>The total stands.</summary>
    public event Action? Counted;

    /// <summary>Nothing is counted until it is opened.</summary>
    public CountingGate Gate { get; }

    public IReadOnlyList<MoneyCounter> Lines => _lines;
    public LevelMoneyCounter LevelMoney { get; }
    public Label Total { get; }
    public MoneyLevelReward Sum { get; }

    public void TakeResults() => _takeResults?.Invoke();

    /// <summary>
    /// Overwrites the counted total with the amount given, and does not touch Sum or the lines.
    /// </summary>
    public void ShowPaid(int amount)
    {
        Total.Text = $"{amount}";
        _totalSparkles.Play();
    }

    /// <summary>
    /// A click switches on the "Hurry" node, which wakes the skipper on it. That one gets ten
    /// counters: a count and a money counter for each of four lines, the level money, and Sum.
    /// </summary>
    public void SkipWith(Button button)
    {
        _panel.Add(new ResultCellsAnimatorSkipper { ResultCellAnimators = _cells, SkipAnimationButton = button });
        var hurry = _panel.Child("Hurry", Place.Fill).Hidden();
        hurry.Add(new SkipAnimationButton { Counters = [.. _counters, Sum] });
        button.Clicked += () => hurry.Active = true;

        // A click on the board itself skips as well.
        _panel.Require<Image>().BlocksPointer = false;
    }

    /// <summary>
    /// The order of these calls is the order of the cells down the board and also the order of
    /// counting.
    /// </summary>
    private void AddLines(ResultRules rules)
    {
        _takeResults += AddLine<ZombieKillCounter>("zombies", ResultArt.Zombie, rules.MoneyPerZombie).StartCalculate;
        _takeResults +=
            AddLine<HeadShotCounter>("headShots", ResultArt.HeadShot, rules.MoneyPerHeadShot).StartCalcualte;
        _takeResults += AddLine<BarrelsKillCounter>("barrels", ResultArt.Barrel, rules.MoneyPerBarrel).StartCalculate;
        _takeResults +=
            AddLine<SavePeopleCounter>("survivors", ResultArt.Survivor, rules.MoneyPerSurvivor).StartCalculate;
    }

    /// <summary>
    /// Adds one line with two counters: the first counts the things, the second turns that count
    /// into money, so 12 at 5 each make 60. The first waits for the previous line. EndCellWith then
    /// receives the money counter, so the next line waits until this one's money is done.
    /// </summary>
    private T AddLine<T>(string name, Picture icon, int moneyEach) where T : SmoothlyCounter, new()
    {
        var cell = AddCell(name, icon);
        var count = cell.AddCount();
        var counter = count.Node.Add(new T
        {
            NotStartCalculateBeforeThisCounterEndCalculate = _last,
            StartDelayInSeconds = PauseSeconds,
            DelayInSecondsBetweenCount = StepSeconds,
            Animator = count.Rect.AddBump(),
        });
        var money = cell.Money.Node.Add(new MoneyCounter
        {
            Counter = counter,
            Multiplier = moneyEach,
            StartDelayInSeconds = 0,
            DelayInSecondsBetweenCount = StepSeconds,
            Source = _panel.AddSpeaker(Sounds.CountTick),
        });
        cell.AddRate().Node.Add(new XMultipliyerInformation { Counter = money });

        _counters.Add(counter);
        _lines.Add(money);
        EndCellWith(money, cell);
        return counter;
    }

    /// <summary>
    /// The HUD is given the label to write to, and FillText is off so that the counter does not
    /// write there as well. It steps twice as fast as the lines, every 0.015 seconds.
    /// </summary>
    private LevelMoneyCounter AddLevelMoney(UIGame hud)
    {
        var cell = AddCell("bounty", Art.CoinPiles[1]);
        hud.MoneyCountText = cell.Money;
        var counter = cell.Money.Node.Add(new LevelMoneyCounter
        {
            NotStartCalculateBeforeThisCounterEndCalculate = _last,
            StartDelayInSeconds = PauseSeconds,
            DelayInSecondsBetweenCount = StepSeconds / 2,
            FillText = false,
        });
        _takeResults += counter.StartCalculate;
        EndCellWith(counter, cell);
        return counter;
    }

    /// <summary>
    /// The number of cells so far sets the height: the first lies at -222, the second at -340, the
    /// fifth at -694. Call this before EndCellWith, or the cell would wait for its own counter to
    /// finish before it appears.
    /// </summary>
    private ResultCell AddCell(string name, Picture icon)
    {
        var cell = new ResultCell(_panel, name, icon, FirstCellY - _cells.Count * CellSpacing);
        _cells.Add(
            cell.Root.Add(new ResultCellAnimator { Animator = cell.Animator, ShowCellAfterThisCellCounted = _last }));
        return cell;
    }

    /// <summary>
    /// Closes a cell: its end gets chime and sparkles, and its counter becomes the one that the
    /// next cell waits for.
    /// </summary>
    private void EndCellWith(SmoothlyCounter counter, ResultCell cell)
    {
        cell.Root.Add(new EndCalculateReaction { Counter = counter, Source = _chime, Particle = cell.Sparkles });
        _counters.Add(counter);
        _last = counter;
    }

    private (Label, MoneyLevelReward) AddTotal(UiRect footing)
    {
        footing.Add(new UiGroup());
        footing.Add(new TotalMoneyShower { CounterToShowTotalMoney = LevelMoney });
        footing.AddText(Texts.Get("results.total"), Place.Left(190, 0, 340, 100), TextStyle.Title.Left, "Caption");

        var total = footing.AddAmount(
            Art.Coin, "0", Place.Centre(170, 0, 500, 130), TextStyle.Hero with { Size = 100 });
        // The sum takes the money counters and not _counters, which also holds the numbers of
        // kills and would mix them into the money.
        var sum = total.Node.Add(new MoneyLevelReward
        {
            Counters = [.. _lines, LevelMoney],
            StartCalculateAfterThisCounter = LevelMoney,
            StartDelayInSeconds = PauseSeconds,
            DelayInSecondsBetweenCount = StepSeconds,
            Source = _panel.AddSpeaker(Sounds.CountTick),
        });
        footing.Add(new EndCountingReaction { Counter = sum, Source = footing.AddSpeaker(Sounds.Whoosh) });
        // Counted is looked up when the scaling ends, so handlers added after the board is built
        // are still called.
        total.Node.Parent!.Add(new MoneyLevelRewardScale
        {
            Counter = sum,
            MinScale = 1.1f,
            MaxScale = 1.25f,
            AudioSource = footing.AddSpeaker(Sounds.Reward),
            DelaySceneEvent = footing.Add(new DelaySceneEvent { Event = _totalSparkles.Play, DelayInSeconds = 0.15f }),
            OnUnscaled = () => Counted?.Invoke(),
        });
        return (total, sum);
    }
}
