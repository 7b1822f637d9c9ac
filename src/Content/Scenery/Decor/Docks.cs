/*
 * Models quayside goods and structures. ContainerSize fixes the measure of both the detailed
 * Container and the plain boxes of Stack, so the two can replace each other in a pile. Fixed
 * models are built once and shared through properties, while containers, stacks and cranes are
 * built on each call from the paint or dice passed in.
 */
namespace LastLift.Content;

/// <summary>What stands on a quay.</summary>
internal static class Docks
{
    public static readonly Vector3 ContainerSize = new(6.5f, 6.5f, 16);

    public static Color[] ContainerPaints { get; } =
        [Palette.Red, Palette.Blue, Palette.Orange, Palette.Teal, Palette.Yellow, Palette.Snow.Darker(0.08f)];

    public static Solid Bollard { get; } = Shape.Lathe(
        Outline.Of((0.7f, 0), (0.45f, 0.8f), (0.75f, 1), (0.6f, 1.3f), (0, 1.35f)), sides: 6).Painted(Palette.Gunmetal);

    /// <summary>
    /// The product is positive in two opposite quarters, which gives four alternating patches; on
    /// the axes it is 0 and counts as Snow.
    /// </summary>
    public static Solid LifeRing { get; } = Shape.Torus(1, 0.32f, sides: 8, stockSides: 4)
        .Patched(point => point.X * point.Z > 0 ? Palette.Red : Palette.Snow);

    /// <summary>
    /// Each drum is moved off the centre first and then turned about it, by 0, 120 and 240 degrees.
    /// Centres 1.15 out are 1.99 apart, so the hoops of radius 1 just touch.
    /// </summary>
    public static Solid Drums { get; } = Solid.Many(3, i => Solid.Of(
            Shape.Cylinder(0.95f, 2.5f, sides: 8).Painted(i == 0 ? Palette.Teal : Palette.Blue),
            Shape.Cylinder(1, 0.2f, sides: 8).Painted(Palette.Snow))
        .At(1.15f, 1.25f, 0).Turned(yaw: 120 * i));

    public static Solid Lighthouse { get; } = BuildLighthouse();

    public static Solid Container(Color paint)
    {
        var (width, height, length) = (ContainerSize.X, ContainerSize.Y, ContainerSize.Z);
        var groove = paint.Darker(0.2f);
        // The grooves are laid out facing forward, half a width out, and then turned onto the
        // side. The extra 0.05 keeps them in front of the wall, as it does for the top and the
        // doors.
        var sides = Shape.Panel(0.55f, height - 1).Row(9, x: 1.6f).At(0, height / 2, width / 2 + 0.05f).Turned(yaw: 90);
        var top = Shape.Tile(width - 1, 0.55f).Row(9, z: 1.6f).At(0, height + 0.05f, 0);
        var doors = Shape.Panel(0.22f, height - 0.8f).Painted(Palette.Snow).Row(4, x: 1.3f);
        return Shape.Block(width, height, length).Painted(paint)
            .With(sides.MirroredX().With(top).Painted(groove), doors.At(0, height / 2, length / 2 + 0.05f).MirroredZ());
    }

    /// <summary>Containers side by side, piled to uneven heights.</summary>
    public static Solid Stack(int abreast, int highest, Dice dice, bool plain = false) => Solid.Many(abreast, row =>
        Solid.Many(dice.Range(1, highest + 1), tier =>
        {
            // Drawn before the choice of box, so plain and detailed stacks use up the same draws
            // from the dice.
            var paint = dice.Pick(ContainerPaints);
            var box = plain
                ? Shape.Block(ContainerSize.X, ContainerSize.Y, ContainerSize.Z).Painted(paint)
                : Container(paint);
            // Centres the rows on the origin: three abreast lie at -6.9, 0 and 6.9, two at -3.45
            // and 3.45. The division must stay in floats to keep the half.
            return box.At((row - (abreast - 1) / 2f) * (ContainerSize.X + 0.4f), tier * ContainerSize.Y, 0);
        }));

    /// <summary>A quayside crane whose boom reaches forward.</summary>
    public static Solid Crane(Color paint)
    {
        const float Height = 38;
        var legs = Shape.Block(1.8f, Height, 1.8f).Row(2, x: 16).Row(2, z: 16);
        // The ties lie at 26 - 11 = 15 and 26 + 11 = 37, the heights where the braces begin and
        // end.
        var ties = Shape.Box(16, 1.6f, 1.6f).Row(2, y: 22).At(0, Height - 12, 8).Ring(4);
        var braces = Shape.Strut(new(8, 15, -8), new(8, Height - 1, 8), 1).MirroredX();
        var boom = Shape.Box(1.6f, 2.4f, 66).Painted(Palette.Snow).Row(2, x: 5).At(0, Height + 1, 14);
        var peak = new Vector3(0, Height + 17, 5);
        var frame = Shape.Strut(new(8, Height, 8), peak, 1.2f).MirroredX();
        // The boom runs from 14 - 33 = -19 to 47, so the stays, ending at -17 and 40, both meet it
        // short of its ends.
        var stays = Shape.Strut(peak, new(0, Height + 2, 40), 0.5f)
            .With(Shape.Strut(peak, new(0, Height + 2, -17), 0.5f));
        var winchHouse = Shape.Block(9, 5, 10).Painted(Palette.Snow).At(0, Height + 2, -11);
        return Solid.Of(legs, ties, braces, boom, frame, stays, winchHouse).Painted(paint);
    }

    private static Solid BuildLighthouse()
    {
        const float Band = 7;
        // Each band's top radius is the next one's bottom radius (5.5 to 5.05, then 5.05 to 4.6),
        // so the tower tapers without steps up to 35, where the gallery sits.
        var tower = Solid.Many(5, i => Shape.Cone(5.5f - 0.45f * i, Band, 5.05f - 0.45f * i, sides: 10)
            .Painted(i % 2 == 0 ? Palette.Snow : Palette.Red).At(0, i * Band, 0));
        var gallery = Shape.Cylinder(4.8f, 0.9f, sides: 10).Painted(Palette.Gunmetal);
        var lantern = Shape.Cone(2.5f, 4, 2.5f, sides: 8).Glowing(Palette.Lamp);
        var cap = Shape.Cone(3.4f, 3, sides: 8).Painted(Palette.Red).At(0, 4, 0);
        return tower.With(Solid.Of(gallery, lantern, cap).At(0, 5 * Band, 0));
    }
}
