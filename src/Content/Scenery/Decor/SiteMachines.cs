/*
 * Assembles a tower crane and a digger from blocks, struts and girders. Parts with a colour of
 * their own are painted first, and the machine's paint goes on last to fill what is still bare.
 * Digger is built once and shared, while Crane is built anew for the height and paint asked for.
 */
namespace LastLift.Content;

/// <summary>The big yellow machines of a building site.</summary>
internal static class SiteMachines
{
    public static Solid Digger { get; } = BuildDigger();

    /// <summary>A tower crane on the origin, its jib reaching forward with a load on the hook.</summary>
    public static Solid Crane(float height, Color paint)
    {
        const float Reach = 58, Tail = 18;
        var foot = Shape.Block(9, 2, 9).Painted(Palette.Concrete);
        // The girder starts at its end, so shifting it by -Tail makes it run from z = -18 to 58.
        // Raising it by half its 2.8 sets its underside on the mast.
        var jib = Lattice.Girder(Reach + Tail, 2.8f).AlongZ().At(0, 1.4f, -Tail);
        var peak = Shape.Block(3.4f, 12, 3.4f).Tapered(0.15f);
        var stays = Solid.Of(
            Shape.Strut(new(0, 12, 0), new(0, 2.8f, Reach * 0.7f), 0.25f),
            Shape.Strut(new(0, 12, 0), new(0, 2.8f, 2 - Tail), 0.25f)).Painted(Palette.Gunmetal);
        var weights = Shape.Box(4, 5, 1.6f).Painted(Palette.Concrete).Row(3, z: 1.9f).At(0, 0, 3 - Tail);
        var cab = Shape.Box(4, 4.2f, 4.6f, round: 0.4f).Painted(Palette.Snow)
            .With(Shape.Box(4.1f, 1.9f, 3).Painted(Palette.Window).At(0, 0.5f, 0.9f)).At(3.6f, -2, 1.5f);
        // The load's beam ends 19 below the jib's foot (14 + 4.2 + 0.8), so a crane must be higher
        // than that to keep it off the ground.
        var top = Solid.Of(jib, peak, stays, weights, cab, Load(drop: 14).At(0, 0, Reach * 0.75f));
        return Solid.Of(foot, Lattice.Girder(height, 4), top.At(0, height, 0)).Painted(paint);
    }

    private static Solid Load(float drop) => Solid.Of(
        Shape.Box(3, 0.8f, 3),
        Shape.Strut(Vector3.Zero, Vector3.Down * drop, 0.22f),
        Shape.Strut(Vector3.Down * drop, new(0, -drop - 3.5f, 4), 0.15f).MirroredZ(),
        SiteMaterials.IBeam(14, 1.6f).Painted(Palette.Red).At(0, -drop - 4.2f, 0)).Painted(Palette.Gunmetal);

    private static Solid BuildDigger()
    {
        var tracks = Shape.Block(1.9f, 2.2f, 10, round: 0.9f).Painted(Palette.Gunmetal).At(2.6f, 0, 0).MirroredX();
        var house = Shape.Block(6.4f, 2.6f, 8, round: 0.4f).At(0, 2.2f, -0.8f);
        var cab = Shape.Block(3.2f, 3, 3.8f).Painted(Palette.Window).With(Shape.Block(3.6f, 0.4f, 4.2f).At(0, 3, 0));
        // The arm runs at x = 1.5 to pass beside the cab, which ends at x = 0.3. The beams share
        // the elbow, and the bucket hangs from the wrist, so moving a joint moves what meets
        // there.
        Vector3 shoulder = new(1.5f, 4, 2), elbow = new(1.5f, 11, 8), wrist = new(1.5f, 4.5f, 13);
        var arm = Shape.Beam(shoulder, elbow, 1.2f, 1.6f).With(Shape.Beam(elbow, wrist, 1, 1.1f));
        var bucket =
            Shape.Profile(Outline.Of((1, 0.4f), (1.3f, -1.6f), (-0.2f, -2.9f), (-2.4f, -2.4f), (-0.6f, 0.4f)), 2.8f);
        return Solid.Of(tracks, house, cab.At(-1.3f, 4.8f, 1), arm, bucket.Painted(Palette.Slate).At(wrist))
            .Painted(Palette.Yellow);
    }
}
