namespace LastLift.Content;

/// <summary>
/// Desert, highway and railway that roll by towards +z for ever, so that whatever stands on the line at x = 0 seems to
/// travel towards -z. It takes the place of the setting's land.
/// </summary>
[PieceKind("scrollingGround")]
public sealed record ScrollingGroundPiece : Piece
{
    private const int Tiles = 3;

    /// <summary>In units a second.</summary>
    public float Speed { get; init; } = 38;

    /// <summary>Seconds after which a town comes by and time slows for a moment; without it, none does.</summary>
    public float? TownAfter { get; init; }

    public override IEnumerable<string> Faults() => Positive("speed", Speed);

    public override Node Build(LevelSite level)
    {
        var node = new Node("Scrolling ground");
        var ground = node.Add(new MoveGround
        {
            GroundPrefab = DesertTile.Open,
            LastGround = DesertTile.Town,
            Count = Tiles,
            Distance = MoveGround.TileLength,
            Speed = Speed,
        });
        node.Add(new Speaker { Clip = Sounds.Wind, Loop = true, PlayOnEnable = !level.IsBackdrop });
        if (TownAfter is not { } seconds || level.IsBackdrop)
            return node;

        var slowmo = node.Add(new SlowMoution());
        node.Add(new SlowMoutionEffcet { Ground = ground, Slowmo = slowmo, Delay = seconds, Duration = 2 });
        return node;
    }
}
