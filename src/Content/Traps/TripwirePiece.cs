namespace LastLift.Content;

/// <summary>Signals when a zombie, or a survivor, walks into it.</summary>
[PieceKind("tripwire", "zombie", "survivor")]
public sealed record TripwirePiece : TrapZone
{
    /// <summary>Only whoever comes first is signalled.</summary>
    public bool Once { get; init; }

    private protected override void Arm(LevelSite level, Node zone) => zone.Add(new StartTrigerAction
    {
        EventZombi = level.Signal(this, "zombie"),
        EventVictim = level.Signal(this, "survivor"),
        ExecuteOnce = Once,
    });
}
