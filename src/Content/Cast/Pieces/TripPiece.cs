namespace LastLift.Content;

/// <summary>
/// An unseen line, for a ledge or a slick, at which ordinary zombies trip into rag dolls. Those that land in the
/// stretch beyond it get up again; the others die where they lie.
/// </summary>
[PieceKind("trip")]
public sealed record TripPiece : Piece
{
    private const float LineHeight = 4;
    private const float LandingHeight = 1.3f;

    /// <summary>Across the way; zombies cross it along +z.</summary>
    public float Width { get; init; } = 20;

    /// <summary>The length of the stretch in which they get up; 0 for none.</summary>
    public float Landing { get; init; } = 30;

    /// <summary>How far below the line that stretch lies.</summary>
    public float Drop { get; init; }

    public float GetUpAfter { get; init; } = 0.9f;

    public override Node Build(LevelSite level)
    {
        var trip = new Node("Trip");
        trip.Adopt(Zones.Box("Line", new Vector3(Width, LineHeight, 1))).Add(new ZombieJumpTrigger());
        if (Landing <= 0)
            return trip;

        var landing = trip.Adopt(Zones.Box("Landing", new Vector3(Width, LandingHeight, Landing)));
        landing.LocalPosition = new Vector3(0, -Drop, Landing / 2);
        landing.Add(new ZombieGetUpTrigger { DelayBeforeGetUp = GetUpAfter });
        return trip;
    }
}
