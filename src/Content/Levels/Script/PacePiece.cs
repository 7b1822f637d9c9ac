/*
 * Waits for its cue, then passes Speed to the party.
 */
namespace LastLift.Content;

/// <summary>Changes the survivors' running speed.</summary>
[PieceKind("pace")]
public sealed record PacePiece : ScriptPiece
{
    public required float Speed { get; init; }

    public override IEnumerable<string> Faults()
    {
        if (Speed <= 0)
            yield return "speed: must be above 0";
    }

    protected override void Wire(LevelSite level, Node node)
    {
        // Looked up while building, so the party must already be under Survivors.
        var party = level.Survivors.Require<SurvivorParty>();
        level.When(On, () => party.SetPace(Speed));
    }
}
