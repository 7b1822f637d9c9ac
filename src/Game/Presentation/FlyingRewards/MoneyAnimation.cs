/*
 * Keeps a money label in step with the wallet and flies coins from a fixed pool. The start fills
 * the pool and shows the saved balance at once; later SetMoney moves the target, and one running
 * MoneyCount climbs to it frame by frame. Animate moves coins only and leaves the number alone.
 */
namespace LastLift.Presentation;

/// <summary>Rolls a money label up to the wallet's balance, and can fly pooled coins to it.</summary>
public sealed class MoneyAnimation : Singleton<MoneyAnimation>
{
    private const float SecondsBeforeCounting = 0.5f;
    private const int CountStep = 7;

    private readonly Queue<Node> _coinQueue = [];
    private bool _isCounting;
    private int _lastCount;
    private int _targetCount;

    public required Label CoinText { get; init; }
    public required Func<Node> CoinPrefab { get; init; }
    public int MaxCoins { get; init; } = 10;
    public float MinAnimDuration { get; init; } = 0.5f;
    public float MaxAnimDuration { get; init; } = 0.9f;
    public Ease EaseType { get; init; } = Ease.InBack;
    public float Spread { get; init; } = 60;
    public required Node Target { get; init; }

    public void SetMoney(int value)
    {
        _targetCount = value;
        // A count under way reads the new target in its loop, so a second one would only add its
        // steps to the first.
        if (!_isCounting)
            _ = MoneyCount();
    }

    public async Job MoneyCount()
    {
        _isCounting = true;
        await Delay(SecondsBeforeCounting);
        // From 0 to 10 this shows 7, then 14, and the Show after the loop settles on 10. A target
        // below the shown number skips the loop and is set in one step.
        while (_lastCount < _targetCount)
        {
            Show(_lastCount + CountStep);
            await Delay(Wait.EndOfFrame);
        }

        Show(_targetCount);
        _isCounting = false;
    }

    /// <summary>Flies as many coins as the pool has, up to the amount.</summary>
    public void Animate(Vector3 collectedCoinPosition, int amount)
    {
        // An empty pool ends the loop: with 10 coins free, an amount of 25 flies 10.
        for (var i = 0; i < amount && _coinQueue.TryDequeue(out var coin); i++)
        {
            coin.Active = true;
            coin.Position = collectedCoinPosition + new Vector3(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f), 0) * Spread;
            coin.MoveTo(Target.Position, Rng.Range(MinAnimDuration, MaxAnimDuration))
                .Eased(EaseType)
                .WhenDone(() => Store(coin));
        }
    }

    protected override void OnStarted()
    {
        for (var i = 0; i < MaxCoins; i++)
            Store(Node.Adopt(CoinPrefab()));

        Show(_targetCount = MyPlayerSettings.Money);
    }

    private void Store(Node coin)
    {
        coin.Active = false;
        _coinQueue.Enqueue(coin);
    }

    private void Show(int count) => CoinText.Text = $"{_lastCount = count}";
}
