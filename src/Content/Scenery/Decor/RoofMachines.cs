/*
 * Models rooftop plant without any dice or parameters, so each property is built once, when the
 * class is initialised, and every user shares the result. Each Build method shapes its parts
 * around their own origin and then lifts them onto the part below, so heights depend on one
 * another: raising a casing, stand or leg means raising what rests on it. Parts left without a
 * colour of their own get one from the last Painted call.
 */
namespace LastLift.Content;

/// <summary>The plant that stands on a flat roof.</summary>
internal static class RoofMachines
{
    public static Solid AirConditioner { get; } = BuildAirConditioner();
    public static Solid Vent { get; } = BuildVent();
    public static Solid Duct { get; } = BuildDuct();
    public static Solid WaterTank { get; } = BuildWaterTank();
    public static Solid Aerial { get; } = BuildAerial();
    public static Solid Dish { get; } = BuildDish();
    public static Solid SolarPanels { get; } = BuildSolarPanels();

    private static Solid BuildAirConditioner()
    {
        var feet = Shape.Block(0.5f, 0.4f, 3).Painted(Palette.Slate).At(1.8f, 0, 0).MirroredX();
        var casing = Shape.Block(5, 2.2f, 3, round: 0.25f).Painted(Palette.Snow.Darker(0.08f)).At(0, 0.4f, 0);
        var well = Shape.Disc(1.05f, sides: 10).Painted(Palette.Gunmetal);
        var blades = Shape.Tile(1.8f, 0.4f).Painted(Palette.Steel).At(0, 0.04f, 0);
        // The casing's top is at 0.4 + 2.2 = 2.6, so the fans lie 0.04 above it and their blades
        // another 0.04 above the wells. The turns of 30 and 120 degrees are a right angle apart
        // and make a cross.
        var fans = Solid.Of(well, blades.Turned(yaw: 30), blades.Turned(yaw: 120)).At(1.2f, 2.64f, 0).MirroredX();
        var louvres = Shape.Panel(3.8f, 0.22f).Painted(Palette.Slate).Row(3, y: 0.5f).At(0, 1.5f, 1.53f).MirroredZ();
        return Solid.Of(feet, casing, fans, louvres);
    }

    private static Solid BuildVent()
    {
        var flashing = Shape.Block(2, 0.35f, 2).Painted(Palette.Slate);
        var stack = Shape.Cone(0.55f, 1.9f, 0.55f, sides: 8).Painted(Palette.Steel);
        var cowl = Shape.Lathe(Outline.Of((0.5f, 0), (1.1f, 0), (0.9f, 0.45f), (0, 0.8f)), sides: 8);
        return Solid.Of(flashing, stack, cowl.Painted(Palette.Coral).At(0, 1.8f, 0));
    }

    private static Solid BuildDuct()
    {
        // The run ends at 2.75, inside the hood that begins at 2, so the joint is covered. Its
        // underside is at 0.3; the collars, standing on the roof, carry it.
        var run = Shape.Box(1.7f, 1.3f, 6.5f, round: 0.15f).Painted(Palette.Steel).At(0, 0.95f, -0.5f);
        var collars = Shape.Block(1.95f, 1.72f, 0.25f).Painted(Palette.Slate).Row(3, z: 2.2f).At(0, 0, -1);
        var hood = Shape.Block(2.1f, 2.7f, 2, round: 0.4f).Painted(Palette.Steel.Lighter(0.25f)).At(0, 0, 3);
        var mouth = Shape.Panel(1.3f, 0.2f).Painted(Palette.Gunmetal).Row(3, y: 0.4f).At(0, 1.7f, 4.03f);
        return Solid.Of(run, collars, hood, mouth);
    }

    private static Solid BuildWaterTank()
    {
        var legs = Shape.Strut(new(2.4f, 0, 2.4f), new(1.9f, 4, 1.9f), 0.4f).Ring(4);
        // Starts near one leg's foot and ends at the top of the next leg on the same side, so the
        // ring of four gives each side one diagonal.
        var braces = Shape.Strut(new(-2.3f, 0.4f, 2.3f), new(1.9f, 3.8f, 1.9f), 0.2f).Ring(4);
        var barrel = Shape.Cone(3.1f, 5, 2.9f, sides: 10).Painted(Palette.Wood.Darker(0.2f), Palette.Wood);
        // The radius of 3.14 is just over the barrel's widest, 3.1, so the hoops stay visible.
        // They start at 0.9 and 3.5 above the barrel's base.
        var hoops = Shape.Lathe(Outline.Of((3.14f, 0), (3.14f, 0.3f)), sides: 10).Row(2, y: 2.6f).At(0, 2.2f, 0);
        var lid = Shape.Cone(3.5f, 2, sides: 10).Faceted().Painted(Palette.Red).At(0, 5, 0);
        return Solid.Of(legs, braces, Solid.Of(barrel, hoops, lid).At(0, 4, 0)).Painted(Palette.Gunmetal);
    }

    private static Solid BuildAerial()
    {
        var foot = Shape.Block(1.6f, 0.6f, 1.6f).Painted(Palette.Concrete);
        // Four lengths of 2.8 end at 11.2, just under the beacon. Each is 0.06 thinner than the
        // one before, from 0.4 down to 0.22.
        var mast = Solid.Many(4, i => Shape.Strut(new(0, i * 2.8f, 0), new(0, (i + 1) * 2.8f, 0), 0.4f - 0.06f * i)
            .Painted(i % 2 == 0 ? Palette.Snow : Palette.Red));
        var bars = Solid.Many(3, i => Shape.Box(4 - i, 0.15f, 0.15f).At(0, 7.5f + 1.1f * i, 0)).Painted(Palette.Steel);
        var beacon = Shape.Ball(0.35f, sides: 6).Glowing(Palette.Red).At(0, 11.4f, 0);
        return Solid.Of(foot, mast, bars, beacon);
    }

    private static Solid BuildDish()
    {
        var stand = Shape.Block(1.5f, 1.9f, 1.5f).Tapered(0.3f).Painted(Palette.Slate);
        // The profile runs out along the underside to the rim at 1.8 and back along the inside, so
        // the bowl is a shell with two faces, 0.25 thick at the axis.
        var bowl = Shape.Lathe(Outline.Of((0, 0), (1.1f, 0.2f), (1.8f, 0.7f), (1, 0.4f), (0, 0.25f)), sides: 10);
        var feed = Shape.Strut(Vector3.Zero, new(0, 1.6f, 0), 0.12f).With(Shape.Box(0.35f, 0.4f, 0.35f).At(0, 1.6f, 0));
        // Bowl and feed turn as one about the bowl's base before the lift, which keeps the feed on
        // the bowl's axis.
        return stand.With(Solid.Of(bowl.Painted(Palette.Snow), feed.Painted(Palette.Red)).Turned(50).At(0, 2, 0));
    }

    private static Solid BuildSolarPanels()
    {
        var frame = Shape.Box(6.6f, 0.2f, 3.6f).Painted(Palette.Snow);
        var cells = Shape.Tile(1.45f, 1.6f).Painted(Palette.Blue.Darker(0.25f)).Row(4, x: 1.6f).Row(2, z: 1.72f);
        var legs = Shape.Block(0.25f, 1.7f, 0.25f).Painted(Palette.Slate).At(2.8f, 0, -1.2f).MirroredX();
        // Cells join the frame before the tilt so that they lean with it. At the legs, 1.2 behind
        // the centre, the frame's middle is at 1.05 + 1.2 * tan 28° = 1.69, which matches their
        // height of 1.7; a new angle needs new legs.
        return legs.With(frame.With(cells.At(0, 0.14f, 0)).Turned(pitch: 28).At(0, 1.05f, 0));
    }
}
