namespace LastLift.Presentation;

/// <summary>Launches the tokens of a reward one after another and reports their arrivals.</summary>
public sealed class MeshUIParticleSpawner : Behaviour
{
    private float _flySpeedMultipliyer = 1;

    public event Action? Arrived;

    /// <summary>False when a batch starts, true when its last token has landed.</summary>
    public event Action<bool>? WholeMoneyCounted;

    public required Func<MeshUIParticle> MoneyTemplate { get; init; }
    public Vector2 RandomSpawnOffset { get; init; } = new(-0.5f, 0.5f);
    public float ZOffset { get; init; } = -4;
    public float DelayBetweenSpawn { get; init; } = 0.2f;
    public float FlySpeedMultipliyer { get => _flySpeedMultipliyer; init => TrySetFlySpeedMultipliyer(value); }

    public void TrySetFlySpeedMultipliyer(float value)
    {
        if (value > 0)
            _flySpeedMultipliyer = value;
    }

    /// <param name="onArrived">Hears this batch's tokens alone, however many batches are in the air.</param>
    public void Spawn(int count, Vector3 spawnPosition, Vector3 endPosition, Node? parent, Action? onArrived = null) =>
        _ = Launch(count, spawnPosition, endPosition, parent, onArrived);

    // A job and not a routine: the reward must arrive even if its popup is closed meanwhile.
    private async Job Launch(int count, Vector3 from, Vector3 to, Node? parent, Action? onArrived)
    {
        var counted = 0;
        var depth = Vector3.Forward * ZOffset;
        WholeMoneyCounted?.Invoke(false);
        for (var i = 0; i < count; i++)
        {
            var start = from + depth + new Vector3(RandomOffset(), RandomOffset(), 0);
            var token = Stage.Spawn(MoneyTemplate(), parent);
            token.Node.Position = start;
            token.Arrived += OnMoneyArrived;
            token.TrySetFlySpeedMultipliyer(_flySpeedMultipliyer);
            token.Fly(to + depth);
            await Delay(Wait.RealSeconds(DelayBetweenSpawn / _flySpeedMultipliyer));
        }

        void OnMoneyArrived(MeshUIParticle token)
        {
            onArrived?.Invoke();
            if (++counted == count)
                WholeMoneyCounted?.Invoke(true);
            Arrived?.Invoke();
        }
    }

    private float RandomOffset() => Rng.Range(RandomSpawnOffset.X, RandomSpawnOffset.Y);
}
