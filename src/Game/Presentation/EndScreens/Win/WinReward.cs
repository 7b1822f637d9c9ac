namespace LastLift.Presentation;

/// <summary>
/// The one total of a win. It is fixed and promised the moment that the win screen appears, long before the cells have
/// counted up to it, and whichever claim flies first closes the others.
/// </summary>
public sealed class WinReward : Component
{
    private bool _isClaimed;

    /// <summary>Has every result counter take its target.</summary>
    public required Action TakeResults { get; init; }

    public required IReadOnlyList<MoneyCounter> Lines { get; init; }
    public required LevelMoneyCounter LevelMoney { get; init; }
    public required MoneySaverOnDebriff Saver { get; init; }
    public required MoneyUIParticleSpawner Spawner { get; init; }

    /// <summary>Raised once, with the amount that flies.</summary>
    public Action<int>? Claimed { get; set; }

    public int Total { get; private set; }

    public void Claim(int multiplier = 1)
    {
        if (!_isClaimed)
            Spawner.Emit(Total * multiplier);
    }

    protected override void OnCreated()
    {
        TakeResults();
        Total = Lines.Sum(line => line.Worth) + LevelMoney.TargetValue;
        Saver.Promise(Total);
        Saver.Particle.Spawned += OnFlight;
    }

    private void OnFlight(int amount)
    {
        if (_isClaimed)
            return;

        _isClaimed = true;
        Claimed?.Invoke(amount);
    }
}
