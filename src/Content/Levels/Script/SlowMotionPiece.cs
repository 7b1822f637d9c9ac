/*
 * Waits for its cue, then hands Seconds and Scale to the SlowMotionManager, which is looked up
 * only at that moment.
 */
namespace LastLift.Content;

/// <summary>Slows the level for a dramatic moment.</summary>
[PieceKind("slowMotion")]
public sealed record SlowMotionPiece : ScriptPiece
{
    /// <summary>Of real time.</summary>
    public float Seconds { get; init; } = 2;

    public float Scale { get; init; } = 0.4f;

    public override IEnumerable<string> Faults()
    {
        // A scale of 1 passes; 0 and 1.5 are faults.
        if (Scale is <= 0 or > 1)
            yield return "scale: must be above 0 and at most 1";
    }

    protected override void Wire(LevelSite level, Node node) =>
        level.When(On, () => SlowMotionManager.Required.StartSlowMotion(Seconds, Scale));
}
