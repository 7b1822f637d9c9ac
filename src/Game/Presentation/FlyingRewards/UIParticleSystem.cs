namespace UI.Particles;

/// <summary>
/// Flies a reward to its counter and pays it through <see cref="EndMoveWithValue"/>, a share for each token. Whatever
/// is still in the air when the scene or the game ends is paid then.
/// </summary>
public sealed class UIParticleSystem : Behaviour
{
    private const int TokensOnEnable = 10;

    private readonly List<Flight> _flights = [];

    /// <summary>A flight has started, with the value that it carries.</summary>
    public event Action<int>? Spawned;

    /// <summary>The icon that <see cref="Emit2DObject"/> flies.</summary>
    public Func<UiRect>? Template { get; set; }

    public int Count { get; init; } = 1;
    public required UiRect EndPosition { get; init; }
    public UiRect? SpawnPosition { get; init; }
    public float DurationToEndPosition { get; init; } = 1;
    public Action? EndMove { get; set; }
    public bool EmitOnEnable { get; init; }
    public Action<int>? EndMoveWithValue { get; set; }
    public required MeshUIParticleSpawner Spawner { get; init; }

    /// <summary>Tokens for show, which carry nothing.</summary>
    public void Emit(int count) =>
        Emit(count, SpawnPosition ?? throw new InvalidOperationException($"{this} has no start point."), 0);

    public void Emit(int count, UiRect newSpawnPosition, int value)
    {
        var flight = Begin(count == 0 ? Count : count, value);
        Spawner.Spawn(flight.Tokens, newSpawnPosition.Position, EndPosition.Position, null, () => Land(flight));
        Spawned?.Invoke(value);
    }

    /// <summary>For a reward that has been earned when there is no scene left to fly it in.</summary>
    public void PayWithoutFlight(int value)
    {
        Spawned?.Invoke(value);
        EndMoveWithValue?.Invoke(value);
    }

    /// <summary>Flies one icon, whatever the count and the value.</summary>
    public void Emit2DObject(int count, UiRect newSpawnPosition, int value)
    {
        var icon = newSpawnPosition.Adopt(
            Template?.Invoke() ?? throw new InvalidOperationException($"{this} has no icon."));
        icon.Position = newSpawnPosition.Position;
        icon.Active = true;
        icon.Get<Image>()?.Enabled = true;
        icon.MoveTo(EndPosition.Position, DurationToEndPosition).WhenDone(() =>
        {
            icon.Destroy();
            EndMove?.Invoke();
        });
    }

    /// <summary>Flies a rectangle that already exists. It sets off at once, whatever the delay.</summary>
    public void FlyToPositionWithDelayValueComplete(float delay, UiRect rectTransform, int value)
    {
        var flight = Begin(tokens: 1, value);
        rectTransform.SlideTo(EndPosition.Offset, DurationToEndPosition).WhenDone(() =>
        {
            rectTransform.Destroy();
            Land(flight);
        });
    }

    protected override void OnEnabled()
    {
        if (EmitOnEnable)
            Emit(TokensOnEnable);
    }

    protected override void OnDestroyed()
    {
        var unpaid = _flights.Sum(flight => flight.Unpaid);
        _flights.Clear();
        if (unpaid != 0)
            EndMoveWithValue?.Invoke(unpaid);
    }

    private Flight Begin(int tokens, int value)
    {
        _flights.Add(new Flight(tokens, value));
        return _flights[^1];
    }

    private void Land(Flight flight)
    {
        if (!_flights.Contains(flight))
            return;

        var share = flight.TakeShare();
        if (flight.HasLanded)
            _flights.Remove(flight);
        EndMoveWithValue?.Invoke(share);
    }

    private sealed class Flight(int tokens, int value)
    {
        private readonly int _evenShare = value / tokens;
        private int _landed;

        public int Tokens => tokens;
        public int Unpaid { get; private set; } = value;
        public bool HasLanded => _landed == tokens;

        /// <summary>The last token also carries what does not divide.</summary>
        public int TakeShare()
        {
            _landed++;
            var share = HasLanded ? Unpaid : _evenShare;
            Unpaid -= share;
            return share;
        }
    }
}
