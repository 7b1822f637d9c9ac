using UI.Particles;

namespace LastLift.Core;

/// <summary>Sends an amount flying to the wallet; a multiplied one costs a rewarded advertisement first.</summary>
public class MoneyUIParticleSpawner : Behaviour
{
    private const int FramesBeforeFlight = 2;

    private readonly Queue<(int Value, UiRect From)> _aboutToFly = [];

    public required UiRect SpawnPosition { get; set; }

    /// <summary>Takes the start point in, so that it stays put when the button that it lay on moves away.</summary>
    public Node? SpawnPositionParent { get; init; }

    public required UIParticleSystem ParticleSystem { get; init; }

    /// <summary>Where the amount comes from when none is given.</summary>
    public MoneyAbstract? MoneyAbstract { get; init; }

    public int Multiplier { get; init; } = 1;
    public bool SetParent { get; init; } = true;
    public bool ForAds { get; init; }
    public Action? AfterSpawn { get; set; }
    public Action? OnStartAds { get; set; }
    public int MoneyParts { get; init; } = 10;

    public void Spawn()
    {
        if (SetParent && SpawnPositionParent is { } parent)
        {
            parent.Position = SpawnPosition.Position;
            SpawnPosition.SetParent(parent, keepWorldPose: true);
        }

        Emit(0);
    }

    public void Spawn(int value, UiRect spawnPosition)
    {
        SpawnPosition = spawnPosition;
        Emit(value);
    }

    /// <param name="value">0 stands for the held amount times the multiplier.</param>
    public void Emit(int value)
    {
        if (value == 0 && MoneyAbstract is not null)
            value = MoneyAbstract.CurrentMoney * Multiplier;

        if (Multiplier <= 1 && !ForAds)
        {
            _ = Fly(value);
            return;
        }

        AdsInitializer.Required.WatchRewardAdAndGetReward(sucess => EmitNew(sucess, value));
        OnStartAds?.Invoke();
    }

    protected override void OnDestroyed()
    {
        while (_aboutToFly.TryDequeue(out var flight))
            ParticleSystem.PayWithoutFlight(flight.Value);
    }

    private void EmitNew(bool sucess, int value)
    {
        if (!sucess)
            return;

        if (IsAlive)
            _ = Fly(value);
        else
            ParticleSystem.PayWithoutFlight(value);
    }

    private async Job Fly(int value)
    {
        _aboutToFly.Enqueue((value, SpawnPosition));
        await Delay(Wait.Frames(FramesBeforeFlight));
        var flight = _aboutToFly.Dequeue();
        ParticleSystem.Emit(MoneyParts, flight.From, flight.Value);
        AfterSpawn?.Invoke();
    }
}
