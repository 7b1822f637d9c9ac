namespace LastLift.Content;

/// <summary>A target mark that follows the nearest zombie of a spawn point.</summary>
[PieceKind("shootHint")]
public sealed record ShootHintPiece : Piece
{
    /// <summary>The id of the spawn point.</summary>
    public required string Spawn { get; init; }

    public override IEnumerable<(string Member, string? Id)> References() => [("spawn", Spawn)];

    public override Node Build(LevelSite level)
    {
        var node = new Node("Shoot hint");
        node.Add(new ShootLabel
        {
            Renderer = node.AddBullseye(Vector3.Zero, size: 2.6f),
            Camera = level.Find(LevelSite.CameraId),
            SpawnPoint = level.Find<SpawnPoint>(Spawn),
            Offset = Vector3.Up * 3,
            MoveSpeed = 12,
        });
        return node;
    }
}
