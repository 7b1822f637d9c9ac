/*
 * Models things found on roofs, each standing on height 0. Those that never vary are built once by
 * the private Build methods and shared; the stairhouse and the parasol take a colour, and the
 * laundry takes dice, so these are built on each call. Flat details such as panes, felt and water
 * are set a few hundredths off the surface behind them, so a change to a wall or rim has to be
 * carried over to them.
 */
namespace LastLift.Content;

/// <summary>What people build and leave on their roofs.</summary>
internal static class RoofFurniture
{
    public static Solid Skylight { get; } = BuildSkylight();
    public static Solid Chimney { get; } = BuildChimney();
    public static Solid Bench { get; } = BuildBench();
    public static Solid Pool { get; } = BuildPool();

    public static Solid Stairhouse(Color wall)
    {
        var walls = Shape.Block(8, 7, 7).Painted(wall.Darker(0.12f), wall);
        var eaves = Shape.Block(9, 0.7f, 8, round: 0.2f).Painted(Palette.Snow).At(0, 7, 0);
        var felt = Shape.Tile(7.8f, 6.8f).Painted(Palette.Slate).At(0, 7.75f, 0);
        var frame = Shape.Block(3.8f, 5.7f, 0.3f).Painted(Palette.Snow);
        var leaf = Shape.Block(3, 5.3f, 0.4f).Painted(Palette.Teal);
        var pane = Shape.Panel(1.6f, 1.4f).Painted(Palette.Sky).At(0, 3.9f, 0.23f);
        var lamp = Shape.Box(1.2f, 0.4f, 0.6f).Glowing(Palette.Lamp).At(0, 6.2f, 0.2f);
        var window = Shape.Panel(3, 2.4f).Painted(Palette.Snow)
            .With(Shape.Panel(1.15f, 1.9f).Painted(Palette.Window).Row(2, x: 1.35f).At(0, 0, 0.04f));
        // A window is moved out first and then turned about the centre, so its distance must match
        // the wall it ends up on: 4.04 for the sides, half of the width 8, and 3.54 for the back,
        // half of the depth 7.
        var windows = window.At(0, 4.2f, 4.04f).Turned(yaw: 90).MirroredX();
        var back = window.At(0, 4.2f, 3.54f).Turned(yaw: 180);
        return Solid.Of(walls, eaves, felt, Solid.Of(frame, leaf, pane, lamp).At(0, 0, 3.5f), windows, back);
    }

    public static Solid Parasol(Color cloth)
    {
        var pole = Shape.Strut(Vector3.Zero, new(0, 5, 0), 0.18f).Painted(Palette.Snow);
        var table = Shape.Cylinder(1.4f, 0.2f, sides: 8).Painted(Palette.Snow).At(0, 1.8f, 0);
        var stools = Shape.Cone(0.5f, 1.1f, 0.65f, sides: 6).Painted(cloth).At(2.1f, 0, 0).Ring(3);
        // Splits the canopy into eight sectors of 45 degrees. The angle maps to 0 up to 8, so 0 to
        // 45 degrees gives 4 and cloth, and 45 to 90 gives 5 and Snow. Without the added 4, the
        // cast would round towards zero and merge the two sectors beside it.
        var canopy = Shape.Cone(3, 1.2f, sides: 8).Faceted()
            .Patched(point => (int)(4 + 4 * float.Atan2Pi(point.Z, point.X)) % 2 == 0 ? cloth : Palette.Snow);
        return Solid.Of(pole, table, stools, canopy.At(0, 4.3f, 0));
    }

    public static Solid Laundry(Dice dice)
    {
        Color[] dyes = [Palette.Snow, Palette.Pink, Palette.Yellow, Palette.Sky, Palette.Coral];
        var posts = Shape.Block(0.25f, 4.6f, 0.25f).At(4.5f, 0, 0).MirroredX().Painted(Palette.Slate);
        var line = Shape.Strut(new(-4.5f, 4.3f, 0), new(4.5f, 4.3f, 0), 0.08f).Painted(Palette.Snow);
        // Blocks stand upward from their base, so a pitch near 180 makes them hang from the line,
        // 2 to 20 degrees off plumb. They centre on -3, -1, 1 and 3, which leaves gaps of 0.4.
        var washing = Solid.Many(4, i => Shape.Block(1.6f, dice.Range(1.5f, 2.6f), 0.06f).Painted(dice.Pick(dyes))
            .Turned(pitch: dice.Range(160f, 178f)).At(2 * i - 3, 4.35f, 0));
        return Solid.Of(posts, line, washing);
    }

    private static Solid BuildSkylight()
    {
        var kerb = Shape.Block(4.4f, 0.6f, 6.4f).Painted(Palette.Snow);
        var gable = Outline.Of((-2, 0.6f), (2, 0.6f), (0, 1.8f));
        var glass = Shape.Extrusion(gable, 6).Painted(Palette.Window, Palette.Sky.Lighter(0.3f));
        // The ribs reuse the gable of the glass, raised by 0.1 to stand out. At -3, -1, 1 and 3
        // the outer two cover the ends of the glass, which is 6 long.
        var ribs = Shape.Extrusion(gable.Moved(0, 0.1f), 0.22f).Painted(Palette.Snow).Row(4, z: 2);
        return Solid.Of(kerb, glass, ribs);
    }

    private static Solid BuildChimney()
    {
        var stack = Shape.Block(3, 2.4f, 1.8f).Painted(Palette.Brick.Darker(0.15f), Palette.Brick);
        var cap = Shape.Block(3.4f, 0.35f, 2.2f).Painted(Palette.Cream).At(0, 2.4f, 0);
        // The dark disc lies just above the pot's top at 0.9 and passes for its opening; the pot
        // itself is not hollow.
        var pot = Shape.Cone(0.48f, 0.9f, 0.38f, sides: 6).Painted(Palette.Rust)
            .With(Shape.Disc(0.28f, sides: 6).Painted(Palette.Ink).At(0, 0.93f, 0));
        return Solid.Of(stack, cap, pot.Row(2, x: 1.4f).At(0, 2.75f, 0));
    }

    private static Solid BuildBench()
    {
        var seat = Shape.Box(4.5f, 0.18f, 0.55f).Row(2, z: 0.65f).At(0, 1.1f, 0);
        var back = Shape.Box(4.5f, 0.8f, 0.18f).Turned(pitch: -12).At(0, 1.85f, -0.75f);
        var ends = Shape.Block(0.25f, 1.05f, 1.3f).With(Shape.Block(0.25f, 2.1f, 0.2f).At(0, 0, -0.85f));
        return Solid.Of(seat, back).Painted(Palette.Wood).With(ends.At(1.8f, 0, 0).MirroredX().Painted(Palette.Ink));
    }

    private static Solid BuildPool()
    {
        var rim = Shape.Prism(Outline.Rectangle(-4.5f, -7, 9, 14).Rounded(2, steps: 3), 0.6f).Painted(Palette.Snow);
        // The rim is a full slab, and the water is a sheet laid 0.04 above its top at 0.6. Its
        // outline is 0.8 smaller on each side, which leaves an even border. The pitch of -90 lays
        // the upright sheet flat.
        var water = Shape.Flat(Outline.Rectangle(-3.7f, -6.2f, 7.4f, 12.4f).Rounded(1.4f, steps: 3))
            .Painted(Palette.Teal, Palette.Cyan).Turned(pitch: -90).At(0, 0.64f, 0);
        var lanes = Shape.Tile(0.2f, 10).Painted(Palette.Cyan.Lighter(0.6f)).Row(2, x: 2.5f).At(0, 0.68f, 0);
        var ring = Shape.Torus(0.8f, 0.3f, sides: 8, stockSides: 4).Painted(Palette.Coral).At(1, 0.75f, 2.5f);
        return Solid.Of(rim, water, lanes, ring);
    }
}
