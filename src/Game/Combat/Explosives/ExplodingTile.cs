namespace LastLift.Combat;

/// <summary>Lays a grid of loose tiles on the ground under it, blows them into the air, and clears them away.</summary>
public sealed class ExplodingTile : Behaviour
{
    private const float ProbeLength = 12;
    private const float Clearance = 0.5f;
    private const float ShrinkSeconds = 1;
    private const float LeaveSeconds = 1.5f;

    private readonly List<Body> _tiles = [];

    public required Func<Body> Prefab { get; init; }

    /// <summary>Seconds before the tiles shrink.</summary>
    public required float Seconds { get; init; }

    public required float ExplosionForce { get; init; }
    public required float ExplosionRadius { get; init; }

    /// <summary>How far below the node the blast's centre lies.</summary>
    public float ExplosionDeep { get; init; }

    /// <summary>Columns and rows.</summary>
    public required Vector2 Table { get; init; }

    /// <summary>The spacing along the world's x and z.</summary>
    public required Vector2 Offset { get; init; }

    /// <summary>How far each tile may lie from its place, on each axis.</summary>
    public float Span { get; init; } = 0.5f;

    protected override void OnStarted() => Run(Burst());

    private IEnumerator<Wait> Burst()
    {
        Node.SetParent(null, keepWorldPose: true);
        for (var row = 0; row < Table.Y; row++)
        {
            for (var column = 0; column < Table.X; column++)
                Lay((new Vector2(column, row) - (Table - Vector2.One) / 2) * Offset);
        }

        var centre = Node.Position - Node.Up * ExplosionDeep;
        foreach (var tile in _tiles.Where(tile => Vector3.Distance(tile.Node.Position, centre) <= ExplosionRadius))
            tile.AddBlastForce(ExplosionForce, centre, ExplosionRadius);

        yield return Wait.Seconds(Seconds);
        foreach (var tile in _tiles)
            tile.Node.ScaleTo(0, Rng.Range(ShrinkSeconds / 2, ShrinkSeconds)).WhenDone(tile.Node.Destroy);
        Node.Destroy(LeaveSeconds);
    }

    // Only ground is probed: on every layer, a tile would land on an unseen trigger or on the tile before it.
    private void Lay(Vector2 place)
    {
        var probe = new Ray(Node.Position + Node.Up + new Vector3(place.X, 0, place.Y), -Node.Up);
        if (!Physics.Raycast(probe, ProbeLength, Layers.Ground, out var ground))
            return;

        var jitter = new Vector3(Rng.Range(-Span, Span), Rng.Range(-Span, Span), Rng.Range(-Span, Span));
        var position = ground.Point + ground.Normal * Clearance + jitter;
        _tiles.Add(Stage.Spawn(Prefab(), position, Quaternion.Facing(ground.Normal), Node));
    }
}
