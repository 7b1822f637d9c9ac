namespace LastLift.Content;

/// <summary>A piece that is not seen, but does something on a cue.</summary>
public abstract record ScriptPiece : Piece
{
    public required Cue On { get; init; }

    public sealed override Node Build(LevelSite level)
    {
        var node = new Node(Kind);
        Wire(level, node);
        return node;
    }

    protected abstract void Wire(LevelSite level, Node node);
}
