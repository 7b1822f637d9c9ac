namespace LastLift.Content;

/// <summary>Glides the seat to another view, as when the survivors stand and are attacked from a new side.</summary>
[PieceKind("view")]
public sealed record ViewPiece : ScriptPiece
{
    public required CameraView View { get; init; }
    public float Seconds { get; init; } = 3;

    protected override void Wire(LevelSite level, Node node)
    {
        var ride = level.Find<CameraRide>(LevelSite.SeatId);
        level.When(On, () => ride.GlideTo(View, Seconds));
    }
}
