namespace LastLift.Content;

/// <summary>
/// A way across a gap that can be shot away. Walkers still take it afterwards, and fall. Its place is the middle of
/// its near end.
/// </summary>
public abstract record CollapsingSpan : Piece
{
    /// <summary>How far from either end a walker gets before it falls.</summary>
    private const float Brink = 2.5f;

    /// <summary>The middle of its far end.</summary>
    public required Vector3 To { get; init; }

    public float Width { get; init; } = 9;

    /// <summary>Until this cue nothing harms it, which lets the survivors get across.</summary>
    public Cue? ArmOn { get; init; }

    public Cue? BreakOn { get; init; }

    private protected Vector2 Size => new(Width, Vector3.Distance(At, To));

    public override IEnumerable<string> Faults() => SpanPiece.FaultsOf(this, To, Width);

    public sealed override Node Build(LevelSite level)
    {
        var root = new Node(Kind);
        var span = root.Child("Span");
        span.SetLocalPose((To - At) / 2, Quaternion.Facing(To - At));
        span.Add(new NavSurface { Size = Size + new Vector2(0, 1.2f) });

        var deck = span.Child("Deck");
        deck.Layer = Layers.Prop;
        var collapsed = AddTarget(level, span, deck) + AddHole(span) + level.Signal(this, "broken");
        level.When(BreakOn, Furnish(span, deck, collapsed));
        return root;
    }

    /// <summary>Gives the deck its look and its way of breaking, and returns what breaks it without a shot.</summary>
    private protected abstract Action Furnish(Node span, Node deck, Action collapsed);

    /// <summary>Lets shots reach the deck once it is armed, and returns what clears the mark and the shield.</summary>
    private Action AddTarget(LevelSite level, Node span, Node deck)
    {
        var target = deck.Add(new BoxCollider { Size = new(Width, 0.6f, Size.Y), Center = Vector3.Down * 0.25f });
        var shield = span.Add(new BoxCollider { Size = target.Size, Center = target.Center });
        var mark = span.AddBullseye(Vector3.Up);
        void Arm(bool armed) => (target.Enabled, mark.Enabled, shield.Enabled) = (armed, armed, !armed);

        Arm(ArmOn is null);
        level.When(ArmOn, () =>
        {
            if (mark.Node.Active)
                Arm(true);
        });
        return () => (mark.Node.Active, shield.Enabled) = (false, false);
    }

    /// <summary>Returns what opens it.</summary>
    private Action AddHole(Node span)
    {
        var hole = span.Adopt(Zones.Box("Hole", new Vector3(Width + 1, 2, MathF.Max(1, Size.Y - 2 * Brink))));
        hole.Active = false;
        hole.Add(new FloatingBrokenGlass());
        return () => hole.Active = true;
    }
}
