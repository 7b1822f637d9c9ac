/*
 * Gives CollapsingSpan a sheet of glass shards in a railed frame. Spent hit points and the
 * returned action both go through the same DestructActivator to the shard gun.
 */
namespace LastLift.Content;

/// <summary>A glass floor that gives way under a blast or enough shots.</summary>
[PieceKind("glassFloor", "broken")]
public sealed record GlassFloorPiece : CollapsingSpan
{
    public float Hp { get; init; } = 30;

    public override IEnumerable<string> Faults() => [.. base.Faults(), .. Positive("hp", Hp)];

    private protected override Action Furnish(Node span, Node deck, Action collapsed)
    {
        var beam = Shape.Box(0.8f, 1.2f, Size.Y, round: 0.15f).At(0, -0.3f, 0)
            .With(Lattice.Railing(Size.Y, height: 2.2f).Turned(yaw: 90));
        span.Adopt(beam.At(Width / 2 + 0.4f, 0, 0).MirroredX().Painted(Palette.Snow).ToNode("Frame"));

        var gun = deck.Adopt(Shards.Cut(Size, thickness: 0.4f, Shards.Glazed, crushes: false));
        // The sheet is cut from width and length as a flat pair, and the pitch of 90 degrees lays
        // it down as a floor.
        gun.Node.SetLocalPose(Vector3.Down * 0.15f, Quaternion.FromAngles(90, 0, 0));
        // Hung on the gun's firing, so the hole opens and "broken" goes out however the break
        // began.
        gun.Fired += collapsed + span.AddCrash(Vector3.Zero, Width, Sounds.GlassBreak, Palette.Cyan, Palette.Snow);
        var activator = deck.Add(new DestructActivator { Gun = gun, Strength = 7 });
        deck.Add(new HitHandlerObject { HP = Hp }).dead += activator.Activate;
        return activator.Activate;
    }
}
