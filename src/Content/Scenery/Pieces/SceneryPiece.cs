namespace LastLift.Content;

/// <summary>
/// A piece of the place itself. It brings its floors and walls when it is built, and gets its look from the
/// <see cref="Setting"/> once the whole level is known.
/// </summary>
public abstract record SceneryPiece : Piece
{
    /// <summary>Another number gives the piece other colours and other clutter.</summary>
    public int Variant { get; init; }

    /// <summary>The size of the ground under it on which nothing else is built.</summary>
    internal virtual Vector2 Footprint => Vector2.Zero;

    /// <summary>Whether it never changes, and so may be drawn as one mesh with the rest.</summary>
    internal virtual bool StaysPut => Id is null && ShowOn is null && HideOn is null;

    public sealed override Node Build(LevelSite level)
    {
        var node = new Node(Id ?? Kind);
        node.Add(new Fixture(this));
        Lay(node);
        Wire(level, node);
        return node;
    }

    /// <summary>Gives the same row every time, so that a level always looks the same.</summary>
    internal Dice NewDice() => new((int)Vector3.Dot(At, new Vector3(31, 577, 7)) + Variant * 7919);

    internal abstract Solid Look(Node node, Layout layout, Dice dice);

    /// <summary>Adds its colliders, walkable surfaces and obstacles.</summary>
    private protected abstract void Lay(Node node);

    /// <summary>Ties it to the level's signals.</summary>
    private protected virtual void Wire(LevelSite level, Node node) { }
}
