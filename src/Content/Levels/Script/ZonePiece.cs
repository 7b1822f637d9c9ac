namespace LastLift.Content;

/// <summary>A box on the floor that signals when the first survivor enters it.</summary>
[PieceKind("zone", "entered")]
public sealed record ZonePiece : Piece
{
    public Vector3 Size { get; init; } = new(30, 8, 3);

    public override Node Build(LevelSite level)
    {
        var zone = Zones.Box("Zone", Size);
        zone.Add(new SceneEventVictimTrigger { TriggeredEvent = level.Signal(this, "entered") });
        return zone;
    }
}
