/*
 * Models plants from a few shared pieces. Crown is a ball of radius 1 that Tree, Planter and Scrub
 * each scale and paint to make foliage, so a change to it shows in all three. The palm and the
 * cactus involve no dice and are built once; the others are built anew on each call.
 */
namespace LastLift.Content;

/// <summary>Trees, shrubs and cacti.</summary>
internal static class Plants
{
    private static readonly Color[] Leaves = [Palette.Green, Palette.Lime.Darker(0.12f), Color.Hex(0x2F9E5E)];
    private static readonly Solid Crown = Shape.Ball(1, sides: 6);
    private static readonly Solid Trunk = Shape.Strut(Vector3.Zero, new(0, 5, 0), 0.9f).Painted(Palette.Bark);

    public static Solid Palm { get; } = BuildPalm();
    public static Solid Cactus { get; } = BuildCactus();

    public static Solid Tree(Dice dice)
    {
        // The trunk ends at 5 and the crown, centred on 7.5, reaches down to 3.9 or lower even at
        // its smallest, so the trunk's top stays hidden.
        var crown = Crown.Scaled(dice.Range(3.6f, 4.8f)).Painted(dice.Pick(Leaves)).At(0, 7.5f, 0);
        return Trunk.With(crown).Turned(yaw: dice.Range(0f, 60f));
    }

    public static Solid Planter(Dice dice)
    {
        var trough = Shape.Block(5.5f, 1.2f, 2.2f, round: 0.15f).Painted(dice.Pick([Palette.Brick, Palette.Snow]));
        var soil = Shape.Tile(5, 1.7f).Painted(Palette.Bark).At(0, 1.24f, 0);
        var bloom = Shape.Box(0.4f, 0.3f, 0.4f).Painted(dice.Pick([Palette.Pink, Palette.Yellow, Palette.Snow]));
        // The bloom colour is drawn once for the whole planter, but leaves, size and turn for each
        // shrub. Blooms are attached before the scaling, so they stay on the crown at whatever
        // size it gets.
        var shrubs = Solid.Many(3, i => Crown.Painted(dice.Pick(Leaves))
            .With(bloom.At(0.45f, 0.68f, 0).Ring(2))
            .Scaled(dice.Range(0.9f, 1.2f)).Turned(yaw: dice.Range(0f, 180f)).At(1.6f * (i - 1), 1.75f, 0));
        return Solid.Of(trough, soil, shrubs);
    }

    public static Solid Scrub(Dice dice)
    {
        var leaf = dice.Pick([Palette.Olive, Palette.Olive.Mix(Palette.Yellow, 0.35f)]);
        return Solid.Many(2, i => Crown.Scaled(1.5f - 0.5f * i, 1.1f - 0.3f * i, 1.4f - 0.4f * i).At(1.6f * i, 0.5f, 0))
            .Painted(leaf);
    }

    private static Solid BuildPalm()
    {
        var top = new Vector3(1.2f, 11, 0);
        // The trunk's last point is also where the fronds are attached, so moving top moves both.
        // The radius thins along the four points from 0.55 to 0.31.
        Vector3[] bend = [Vector3.Zero, new(0.15f, 4, 0), new(0.6f, 8, 0), top];
        var trunk = Shape.Tube(bend, i => 0.55f - 0.08f * i, sides: 5);
        var frond = Shape.Hull([new(0, 0.3f, 0.1f), new(2.2f, 1.9f, 0.3f, 0.9f), new(5, 0, 0, -0.9f)], sides: 4);
        return trunk.Painted(Palette.Wood).With(frond.Painted(Palette.Green).Ring(6).At(top));
    }

    private static Solid BuildCactus()
    {
        var stem = Shape.Limb(Vector3.Zero, new(0, 8, 0), 0.95f, sides: 6);
        var arm = Shape.Tube([new(0, 0, 0), new(1.8f, 0.2f, 0), new(2.3f, 1.2f, 0), new(2.3f, 3, 0)], 0.6f, sides: 5);
        // One arm serves twice, the second turned to the other side and 1.2 lower so that the pair
        // looks uneven.
        return Solid.Of(stem, arm.At(0, 3.8f, 0), arm.Turned(yaw: 180).At(0, 2.6f, 0)).Painted(Color.Hex(0x4E9B52));
    }
}
