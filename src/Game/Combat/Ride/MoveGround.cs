namespace LastLift.Combat;

/// <summary>Scrolls an endless ground under a ride that itself stands still.</summary>
public sealed class MoveGround : Behaviour
{
    /// <summary>How far behind the last tile a recycled one goes, whatever <see cref="Distance"/> is.</summary>
    public const float TileLength = 500;

    private const float LastTileGapPerScale = 10;

    private readonly List<Ground> grounds = [];
    private Ground? lastGround;

    public required Func<Ground> GroundPrefab { get; init; }

    /// <summary>The final tile, which <see cref="SpawnLast"/> adds.</summary>
    public required Func<Ground> LastGround { get; init; }

    public int Count { get; init; }

    /// <summary>The spacing of the first tiles, and the z past which a tile is recycled.</summary>
    public float Distance { get; init; }

    public float Speed { get; set; }

    public void SpawnLast()
    {
        // Whoever asks for the last tile may have started before this component did.
        LayTiles();
        var behind = lastGround!.Node;
        Add(LastGround, behind.Position + Vector3.Back * LastTileGapPerScale * behind.LocalScale.Z).SetPorpPosition();
    }

    protected override void OnStarted() => LayTiles();

    protected override void OnFrame()
    {
        foreach (var ground in grounds)
        {
            if (ground.Node.Position.Z > Distance)
            {
                ground.Node.Position = lastGround!.Node.Position + Vector3.Back * TileLength;
                ground.SetPorpPosition();
                lastGround = ground;
            }
        }

        // Moved only after all recycling, or a tile would be set behind one that has already moved and leave a seam.
        foreach (var ground in grounds)
            ground.Node.Position += ground.Node.Forward * (Speed * Time.Delta);
    }

    private void LayTiles()
    {
        if (lastGround is not null)
            return;

        var first = Add(GroundPrefab, position: null).Node;
        first.Position = new Vector3(0, 0, first.Position.Z);
        while (grounds.Count < Count)
            Add(GroundPrefab, lastGround!.Node.Position + Vector3.Back * Distance);
    }

    private Ground Add(Func<Ground> template, Vector3? position)
    {
        lastGround = Stage.Spawn(template(), Node);
        lastGround.Node.Position = position ?? lastGround.Node.Position;
        grounds.Add(lastGround);
        return lastGround;
    }
}
