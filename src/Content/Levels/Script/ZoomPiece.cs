namespace LastLift.Content;

/// <summary>Narrows the view for a fight that is far off.</summary>
[PieceKind("zoom")]
public sealed record ZoomPiece : ScriptPiece
{
    public required Cue Until { get; init; }
    public float FieldOfView { get; init; } = 30;

    public override IEnumerable<string> Faults()
    {
        if (FieldOfView is < 15 or >= PlayerRig.FieldOfView)
            yield return "fieldOfView: must be at least 15, and narrower than the usual view";
    }

    protected override void Wire(LevelSite level, Node node)
    {
        var zoom = level.Find<CameraZoomEffect>(LevelSite.SeatId);
        var isOver = false;
        level.When(On, () =>
        {
            if (!isOver)
                zoom.OnZoomEffect(FieldOfView, 0, 1);
        });
        level.When(Until, () =>
        {
            isOver = true;
            // Twice the usual time, which is enough to come back from any field of view.
            zoom.OffZoomEffectCheckFinishZoom(2 * zoom.TimeUnZoom, 1);
        });
    }
}
