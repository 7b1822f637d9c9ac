/*
 * Gives CollapsingSpan a deck of separate planks between posts and ropes. BoardBridge holds the
 * planks, and its Anigilation is returned so that the BreakOn cue can bring the bridge down
 * without a hit. Its Destroy chain first runs the shared collapse and the crash, then hides the
 * ropes and throws the planks.
 */
namespace LastLift.Content;

/// <summary>A bridge of loose planks that any hit brings down.</summary>
[PieceKind("plankBridge", "broken")]
public sealed record PlankBridgePiece : CollapsingSpan
{
    private const float PlankDepth = 2.2f;

    private protected override Action Furnish(Node span, Node deck, Action collapsed)
    {
        var posts = Shape.Block(0.7f, 3, 0.7f, round: 0.15f).Row(2, x: Width).Row(2, z: Size.Y + 1);
        span.Adopt(posts.Painted(Palette.Bark).ToNode("Posts"));
        var ropes = span.Adopt(Ropes().ToNode("Ropes"));

        var dice = new Dice((int)At.Z);
        // The count is cut to a whole number and the planks share out the length: 20 / 2.2 gives 9
        // planks, each with 2.22. A very short bridge still gets two.
        var places = new Plot(0, 0, Width, Size.Y).Divided(1, Math.Max(2, (int)(Size.Y / PlankDepth)));
        Node[] planks = [.. places.Select(place => AddPlank(deck, place, dice))];
        var bridge = deck.Add(new BoardBridge { DestroyObj = planks, EnablePieces = true, DestroyTime = 3 });
        bridge.Destroy = collapsed + span.AddCrash(Vector3.Zero, Width, Sounds.WoodBreak, Palette.Wood, Palette.Bark);
        bridge.Destroy += () =>
        {
            ropes.Active = false;
            // A plank may be gone by now, so the dead ones are left out before their bodies are
            // asked for.
            foreach (var body in planks.Where(plank => plank.IsAlive).Select(plank => plank.Require<Body>()))
            {
                // Comes before the speeds are set, since a kinematic body is not moved by physics.
                body.IsKinematic = false;
                (body.Velocity, body.AngularVelocity) = (Rng.InsideSphere * 6, Rng.InsideSphere * 4);
            }
        };
        return bridge.Anigilation;
    }

    private Solid Ropes()
    {
        // Half a unit past the deck, which is where the posts stand, so the ropes end at them.
        var end = Size.Y / 2 + 0.5f;
        // A parabola through five points: the rope is 2.7 high at the posts, 1.95 halfway in and
        // 1.7 in the middle.
        Vector3[] sag = [.. Enumerable.Range(-2, 5).Select(i => new Vector3(0, 1.7f + i * i / 4f, i * end / 2))];
        var handRope = Shape.Tube(sag, 0.14f);
        var hangers = Shape.Strut(Vector3.Zero, Vector3.Up * 1.8f, 0.12f).Row(3, z: end / 2);
        var bearer = Shape.Strut(new(-0.6f, -0.35f, -end), new(-0.6f, -0.35f, end), 0.3f);
        return Solid.Of(handRope, hangers, bearer).At(Width / 2, 0, 0).MirroredX().Painted(Palette.Sand);
    }

    private static Node AddPlank(Node deck, Plot place, Dice dice)
    {
        // Each plank is up to 0.6 narrower or 0.8 wider than the deck, for ragged edges, and 0.25
        // less deep than its share, for gaps.
        var size = new Vector3(place.Width + dice.Range(-0.6f, 0.8f), 0.35f, place.Depth - 0.25f);
        var nails = Shape.Tile(0.2f, 0.2f).Painted(Palette.Gunmetal).Row(2, x: place.Width - 1.6f)
            .Row(2, z: 0.9f).At(0, 0.2f, 0);
        var board = Shape.Box(size.X, size.Y, size.Z, round: 0.08f).Painted(Palette.Wood.Darker(dice.Range(0, 0.2f)));
        var plank = board.With(nails).ToModel().ShowOn(deck.Child("Plank", place.Middle(-0.1f)));
        plank.Layer = Layers.Debris;
        plank.LocalAngles = new Vector3(0, dice.Range(-2.5f, 2.5f), 0);
        plank.Add(new BoxCollider { Size = size * 0.8f });
        plank.Add(new Body { IsKinematic = true });
        return plank;
    }
}
