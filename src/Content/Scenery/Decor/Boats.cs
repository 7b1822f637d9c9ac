/*
 * Assembles vessels from a common hull and what stands on it. Hull stacks its bands up to the
 * height it is given, so the freighter and the tug pass that same height on to their wheelhouses
 * and cargo. The yacht's rig starts at the waterline instead and runs up through the hull.
 */
namespace LastLift.Content;

/// <summary>What floats, with the waterline at height 0 and the bow forward.</summary>
internal static class Boats
{
    private static readonly Color Foam = Color.Hex(0xD9F6F7);

    public static Solid Buoy { get; } = Solid.Of(
        Shape.Disc(3, sides: 8).Painted(Foam).At(0, 0.2f, 0),
        Shape.Cone(1.9f, 1.2f, 1.7f, sides: 8).Painted(Palette.Red),
        Shape.Cone(1.1f, 4.5f, 0.3f, sides: 4).Painted(Palette.Snow),
        Shape.Ball(0.6f, sides: 6).Glowing(Palette.Yellow).At(0, 4.8f, 0));

    /// <summary>A hull round a deck of this size, whose bow lies beyond the deck's front edge.</summary>
    public static Solid Hull(float width, float length, float height, Color paint)
    {
        var (side, end) = (width / 2, length / 2);
        // The length covers only the straight sides; bow and stern are added to it. A tug of 9 by
        // 13 has its bow tip at 6.5 + 9 = 15.5 and its stern at -6.5 - 1.8 = -8.3.
        var plan = Outline.Of(
            (0, end + width), (side * 0.65f, end + side), (side, end), (side, -end), (side * 0.7f, -end - side * 0.4f))
            .Mirrored();
        // Each foam point moves outward by exactly 1.6. Weighting x by length / width keeps foam
        // along the sides of a long hull: the freighter's corner (12, 44) moves 1.13 sideways,
        // where its plain direction would give 0.42.
        return Solid.Of(
            Shape.Flat(plan.Mapped(point => point + Vector2.Normalize(point * new Vector2(length / width, 1)) * 1.6f))
                .AlongZ().Scaled(1, -1, 1).Painted(Foam).At(0, 0.2f, 0),
            Shape.Prism(plan, height * 0.25f).Painted(Palette.Red.Darker(0.15f)),
            Shape.Prism(plan, height * 0.6f).Painted(paint).At(0, height * 0.25f, 0),
            Shape.Prism(plan, height * 0.15f).Painted(Palette.Snow).At(0, height * 0.85f, 0),
            Shape.Prism(plan.Scaled(0.93f), 0.1f).Painted(Palette.Wood.Lighter(0.25f)).At(0, height - 0.05f, 0));
    }

    /// <summary>White decks with window bands, under a funnel.</summary>
    public static Solid Wheelhouse(float width, int decks, Color funnel)
    {
        const float Deck = 5.5f;
        var depth = width * 0.6f;
        // Each deck is 1.5 narrower than the one below. The side windows are 0.2 wider than the
        // walls but shallower, and the front ones 0.2 deeper, so each band juts out 0.1 on its own
        // faces only.
        var tiers = Solid.Many(decks, i => Solid.Of(
                Shape.Block(width - 1.5f * i, Deck, depth).Painted(Palette.Snow),
                Shape.Box(width - 1.5f * i + 0.2f, 1.6f, depth - 1.5f).Painted(Palette.Window).At(0, 3.4f, 0),
                Shape.Box(width / 6, 1.6f, depth + 0.2f).Painted(Palette.Window).Row(3, x: width / 4.6f).At(0, 3.4f, 0))
            .At(0, i * Deck, 0));
        var stack = Shape.Cone(depth * 0.24f, 4.5f, depth * 0.21f, sides: 8).Painted(funnel)
            .With(Shape.Cylinder(depth * 0.23f, 1, sides: 8).Painted(Palette.Ink).At(0, 4.6f, 0));
        return tiers.With(stack.At(0, decks * Deck, -depth * 0.15f));
    }

    public static Solid Freighter(Dice dice)
    {
        const float Deck = 9;
        // The bays centre on -16, 1, 18 and 35. Containers 16 long leave gaps of 1, end at 43 on a
        // deck that runs to 44, and stay clear of the wheelhouse at -35.
        var cargo = Solid.Many(4, bay => Docks.Stack(3, 2, dice, plain: true).At(0, Deck, 17 * bay - 16));
        return Hull(24, 88, Deck, dice.Pick([Palette.Navy, Palette.Teal.Darker(0.3f)]))
            .With(cargo, Wheelhouse(20, 3, Palette.Yellow).At(0, Deck, -35));
    }

    public static Solid Tug(Color paint) => Hull(9, 13, 3.5f, paint).With(Wheelhouse(7, 1, paint).At(0, 3.5f, 2));

    public static Solid Yacht(Color sail)
    {
        var mast = Shape.Strut(Vector3.Zero, new(0, 19, 0), 0.35f).Painted(Palette.Bark);
        var main = Shape.Profile(Outline.Of((-0.4f, 4), (-0.4f, 18.5f), (-8, 4.5f)), 0.15f).Painted(Palette.Snow);
        var jib = Shape.Profile(Outline.Of((0.5f, 4), (6.5f, 3.2f), (0.5f, 16.5f)), 0.15f).Painted(sail);
        return Hull(5, 9, 2, Palette.Snow).With(Solid.Of(mast, main, jib).Turned(yaw: 25).At(0, 0, 2));
    }
}
