/*
 * Opens the double gate that Gateway builds when the OpenOn cue comes. The cue calls OpenDoor on
 * DoorOpenTriger, whose DestroyAction clears the obstacle, plays the sound and signals "opened".
 */
namespace LastLift.Content;

/// <summary>A gate in a fence, which swings open forward on a cue. It can start the level.</summary>
[PieceKind("gate", "opened")]
public sealed record GatePiece : Piece
{
    /// <summary>
    /// The poses name the hinges, so the animator has to sit on their parent, the Door node.
    /// OutBack carries the leaves a little past 100 degrees before they settle.
    /// </summary>
    private static readonly AnimatorGraph Opening = new AnimatorGraph().Plays("open", new Clip("Open")
        .Key(0, Gateway.Swung(0))
        .Key(0.9f, Gateway.Swung(100), Ease.OutBack));

    public required Cue OpenOn { get; init; }

    /// <summary>Of the whole fence.</summary>
    public float Width { get; init; } = 24;

    public override IEnumerable<string> Faults() => Gateway.FaultsOf(Width);

    public override Node Build(LevelSite level)
    {
        var gateway = new Gateway("Gate", Width, Palette.Teal);
        var gate = gateway.Root.Add(new DoorOpenTriger
        {
            Door = gateway.Door.Add(new Animator { Graph = Opening }),
            DestroyAction = () => gateway.Obstacle.Enabled = false,
        });
        gate.DestroyAction += gateway.Root.AddSpeaker(Sounds.DoorOpen, reach: Speakers.CrashReach).Play;
        gate.DestroyAction += level.Signal(this, "opened");
        level.When(OpenOn, gate.OpenDoor);
        return gateway.Root;
    }
}
