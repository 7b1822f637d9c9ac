namespace LastLift.Content;

/// <summary>A way from one point to another, level or sloping. Its place is the middle of its near end.</summary>
public abstract record SpanPiece : SceneryPiece
{
    // Each end reaches a little way onto its floor, so that walkers find no seam.
    private const float Overlap = 0.6f;

    /// <summary>The middle of its far end.</summary>
    public required Vector3 To { get; init; }

    public float Width { get; init; } = 10;

    private protected Vector3 Run => To - At;
    private protected Vector2 Size => new(Width, Run.Length());

    /// <summary>From a flat, centred model that runs forward to its place in the piece.</summary>
    private protected Matrix4x4 Slope => Matrix4x4.Compose(Run / 2, Quaternion.Facing(Run), Vector3.One);

    public override IEnumerable<string> Faults() => FaultsOf(this, To, Width);

    /// <summary>What is wrong with any piece that runs from its place to a point.</summary>
    internal static IEnumerable<string> FaultsOf(Piece piece, Vector3 to, float width)
    {
        var run = to - piece.At;
        if (run.Flat.Length() < MathF.Max(1, MathF.Abs(run.Y)))
            yield return "to: must be farther off than it is above or below";
        if (piece.Yaw != 0 || piece.AlsoAt.Count > 0)
            yield return "to: sets the direction, so there can be no yaw and no alsoAt";
        foreach (var fault in Positive("width", width))
            yield return fault;
    }

    private protected override void Lay(Node node) => node
        .AddFloor(Size + new Vector2(0, 2 * Overlap), thickness: 1)
        .SetLocalPose(Run / 2, Quaternion.Facing(Run));

    private protected Solid Rails(Color paint) =>
        Lattice.Railing(Size.Y, height: 2.2f).Turned(yaw: 90).At(Width / 2, 0, 0).MirroredX().Painted(paint);
}
