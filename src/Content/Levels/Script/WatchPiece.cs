namespace LastLift.Content;

/// <summary>
/// Turns the seat from the survivors to the piece's own place, or locks it on a zombie until that dies.
/// </summary>
[PieceKind("watch")]
public sealed record WatchPiece : ScriptPiece
{
    private const float GazeHeight = 5;

    /// <summary>The id of a spawn point or piece whose first zombie is watched.</summary>
    public string? Zombie { get; init; }

    /// <summary>When the seat turns back to the survivors.</summary>
    public Cue? Until { get; init; }

    public override IEnumerable<(string Member, string? Id)> References() => [("zombie", Zombie)];

    public override IEnumerable<string> Faults()
    {
        if (Zombie is null && Until is null)
            yield return "until: is needed when no zombie is watched";
    }

    protected override void Wire(LevelSite level, Node node)
    {
        var rotater = level.Find<CameraRotater>(LevelSite.SeatId);
        var zombie = Zombie is null ? null : level.Find<Zombie>(Zombie);
        var gaze = zombie?.Node.Child("Gaze", Vector3.Up * GazeHeight);
        var isOver = false;
        level.When(On, Begin);
        level.When(Until, End);
        zombie?.OnDie += End;

        void Begin()
        {
            if (isOver)
                return;
            if (zombie is null)
                rotater.GetNewTarget(node);
            else
                rotater.GetNewZombieTarget(gaze);
        }

        void End()
        {
            isOver = true;
            rotater.GetNewVictimTarget();
            rotater.OnZombieArroundDead();
        }
    }
}
