/*
 * Models the special zombies, each as a Look made of a name, a physique and a function that has a
 * Tailor cut the parts and joins them into one Solid. ZombieKinds uses the runner, fat, jumper,
 * big and giant. The helpers below the looks supply body parts that several of them share, such as
 * Brawn, Spines and Girdle, while the skin and cloth colours come largely from the other part of
 * the class. Parts passed to cut.Head or cut.OnBoth are placed relative to their bone, whereas
 * trunk parts use heights measured on the whole body.
 */
namespace LastLift.Content;

// Each of these must be known by its outline alone.
public static partial class ZombieLooks
{
    /// <summary>
    /// Given to Faces.Undead by the runner, jumper, big, giant and armoured looks, where the usual
    /// horde and the fat one give Stare.
    /// </summary>
    private static readonly Color Glare = Color.Hex(0xFF5A3C);
    private static readonly Color Boil = Color.Hex(0xE4FF4A);
    private static readonly Color Hide = Color.Hex(0x8FB596);
    private static readonly Color Stone = Color.Hex(0x469C84);
    private static readonly Color Ivory = Color.Hex(0xEDE3C4);

    /// <summary>
    /// Colours are read inside the function, not in the initialiser itself. C# leaves the order of
    /// static initialisers across the parts of a partial class undefined, so a colour from the
    /// other part might still be unset if it were read directly here.
    /// </summary>
    public static Look Runner { get; } = new("Runner", Physique.Slim, cut => Solid.Of(
        cut.Head(Bile, Faces.Undead(Bile, Glare, squint: 0), Hairdos.Spikes(Dusk)),
        cut.Shirt(Palette.Teal, Rags),
        cut.Stripe(Linen, height: 2.75f, thickness: 0.2f),
        cut.Arms(Bile, Petrol, length: 0, Rags),
        cut.Legs(Bile, Soot, length: 0.34f, Rags),
        cut.Shoes(Linen, Petrol)));

    /// <summary>
    /// The shirt starts at 2.62, partway up the paunch, which spans about 1.36 to 3.24, so the
    /// belly hangs out below it.
    /// </summary>
    public static Look Fat { get; } = new("Fat", Physique.Bloated, cut => Solid.Of(
        cut.Head(Bile, Faces.Undead(Bile, Stare, squint: -0.25f), Hairdos.Tufts(Mud), DoubleChin(Bile)),
        cut.Trunk(Linen, from: 2.62f, ease: 0.06f, tatters: Rags),
        Paunch(Bile),
        cut.Arms(Bile, Linen, length: 0.3f, Rags),
        cut.Legs(Bile, Dusk, length: 0.4f, Rags),
        OneShoe(cut, Bile, Mud)));

    public static Look Jumper { get; } = new("Jumper", Physique.Lanky, cut => Solid.Of(
        cut.Head(Mould, Faces.Undead(Mould, Glare, squint: 0), PointedEars(Mould), Hairdos.Crest(Palette.Purple)),
        cut.Trunk(Mould, from: 2.1f),
        Ribs(cut, Mould),
        Spines(cut, Palette.Purple, length: 0.95f),
        cut.Arms(Mould, Plum, length: 0, Rags),
        cut.Legs(Mould, Soot, length: 0.36f, Rags),
        cut.Shoes(Mould, Mould.Darker(0.25f))));

    /// <summary>
    /// Brawn already brings the skin trunk and both arms, so no arms are cut here. The rust trunk
    /// goes over that skin, and its ease of 0.06 keeps it outside.
    /// </summary>
    public static Look Big { get; } = new("Big", Physique.Hulking, cut => Solid.Of(
        cut.Head(Hide, Faces.Undead(Hide, Glare, squint: 0.1f), Faces.Tusks(), Hairdos.Crest(Soot)),
        Brawn(cut, Hide),
        cut.Trunk(Palette.Rust, from: 1.9f, to: 2.62f, ease: 0.06f),
        cut.OnBoth(Bone.LeftForearm, Cuff(Linen)),
        cut.Legs(Hide, Palette.Rust, length: 0.8f, Rags),
        cut.Shoes(Mud, Soot)));

    public static Look Giant { get; } = new("Giant", Physique.Towering, cut => Solid.Of(
        cut.Head(Stone, Faces.Undead(Stone, Glare, squint: 0), Faces.Tusks(), Hairdos.Horns(Ivory)),
        Brawn(cut, Stone),
        Spines(cut, Ivory, length: 1.1f),
        ShoulderSpikes(cut, Ivory),
        cut.OnBoth(Bone.LeftForearm, Cuff(Palette.Gunmetal).With(Sores(radius: 0.42f).At(0, -0.3f, 0))),
        Girdle(cut),
        cut.Legs(Stone, Palette.Bark, length: 0.4f, Rags),
        cut.Shoes(Stone, Stone.Darker(0.3f))));

    /// <summary>The boss as it looks once every plate is off.</summary>
    public static Look Armoured { get; } = new("Armoured", Physique.Hulking with { Size = 3.3f }, cut => Solid.Of(
        cut.Head(
            Hide, Faces.Undead(Hide, Glare, squint: 0.2f), Faces.Tusks(), Faces.Stitches(Hide), Hairdos.Tufts(Soot)),
        Brawn(cut, Hide),
        cut.OnBoth(Bone.LeftArm, Sores(radius: 0.52f)),
        Girdle(cut),
        cut.Legs(Ash, Mud, Tailor.Long, Rags),
        cut.Shoes(Palette.Gunmetal, Soot)));

    /// <summary>The older family: pale and bandaged, so that the player can tell whom a grenade will hurt.</summary>
    public static Look Patient { get; } = new("Patient", Physique.Slim, cut => Solid.Of(
        cut.Head(Ash, Faces.Undead(Ash, Palette.Cyan, squint: 0.4f), Hairdos.Bandage(Palette.Snow)),
        cut.Shirt(Palette.Purple),
        cut.Stripe(Palette.Snow, height: 2.7f, thickness: 0.3f),
        cut.Skirt(Palette.Purple, hem: 1.3f, Rags),
        cut.Arm(Side.Left, Ash, Palette.Snow, length: 0.9f, Rags),
        cut.Arm(Side.Right, Ash, Palette.Purple, Tailor.Short, Rags),
        cut.Legs(Ash, Palette.Purple, length: 0),
        OneShoe(cut, Ash, Palette.Snow)));

    /// <summary>
    /// The negative height is measured from the head, to which cut.Head attaches it.
    /// </summary>
    private static Solid DoubleChin(Color skin) =>
        Shape.Egg(1.4f, 0.7f, 1.15f, sides: 8).Painted(skin.Darker(0.08f)).At(0, -0.55f, -0.05f);

    /// <summary>
    /// Models one ear, a four-sided spike that tapers to a point, and mirrors it for the other
    /// side.
    /// </summary>
    private static Solid PointedEars(Color skin) =>
        Shape.Rod(new(0.5f, 0, 0), new(1.15f, 0.5f, -0.35f), radius: 0.24f, endRadius: 0, sides: 4)
            .Painted(skin).MirroredX();

    // Only partly tied to the bone that hits inflate, so that even a weak gun cannot blow it up to the size of a house.
    private static Solid Paunch(Color skin)
    {
        // Shared by the ball and its blisters, so that a change of size keeps them on its surface.
        const float Radius = 1.18f;
        // Moved to the top of the ball first and turned about its centre after that, so the pitch
        // brings the blister down from the top and the yaw swings it round. Turned first, it would
        // only spin in place. It sits 0.06 deep so that no gap shows at its rim.
        Solid Sore(float pitch, float yaw, float size) => Blister(size).At(0, Radius - 0.06f, 0).Turned(pitch, yaw);

        var blisters = Solid.Of(
            Sore(pitch: 70, yaw: 28, size: 0.3f),
            Sore(pitch: 98, yaw: -30, size: 0.24f),
            Sore(pitch: 66, yaw: -18, size: 0.17f),
            Sore(pitch: 95, yaw: 70, size: 0.2f),
            Sore(pitch: 85, yaw: -95, size: 0.26f));
        // The blisters join the ball before it is flattened, so they are squashed with it and stay
        // on its skin. Half the height is 1.18 × 0.8, about 0.94.
        return Shape.Ball(Radius, sides: 16).Painted(skin.Darker(0.12f), skin.Lighter(0.15f)).With(blisters)
            .Scaled(1.04f, 0.8f, 1).At(0, 2.3f, 0.2f)
            .Skinned(_ => new Skin((int)Bone.Hips, (int)Bone.Belly, OtherShare: 0.3f));
    }

    /// <summary>
    /// Three bars at heights 2.55, 2.72 and 2.89, mirrored into three pairs and lifted just off the
    /// skin.
    /// </summary>
    private static Solid Ribs(Tailor cut, Color skin) => Solid.Many(3, i =>
        cut.OnFront(Outline.Rectangle(0.06f, 2.55f + 0.17f * i, 0.28f, 0.06f), skin.Darker(0.4f), lift: 0.02f))
            .MirroredX();

    /// <summary>
    /// Four spines down the back, each lower, shorter and tipped further than the last. The first
    /// is at 3.2 with full length and a pitch of -55; the fourth is at 2.39 with 0.52 of the length
    /// and a pitch of -97.
    /// </summary>
    private static Solid Spines(Tailor cut, Color color, float length) => Solid.Many(4, i =>
    {
        var height = 3.2f - 0.27f * i;
        // The depth comes from the girth at that height, so the spines follow the back of any
        // physique, with their bases sunk 0.1 into it.
        return Shape.Cone(0.2f, length * (1 - 0.16f * i), sides: 4).Painted(color.Darker(0.3f), color.Lighter(0.2f))
            .Turned(pitch: -55 - 14 * i).At(0, height, 0.1f - cut.Physique.GirthAt(height).Y / 2);
    }).OnBone(Bone.Chest);

    /// <summary>
    /// The muscled upper body of the big, giant and armoured looks: trunk, hump, breast and both
    /// arms. A look that uses it needs only a head, legs and whatever it wears.
    /// </summary>
    private static Solid Brawn(Tailor cut, Color skin)
    {
        Solid Muscle(float width, float height, float depth) =>
            Shape.Egg(width, height, depth, sides: 14).Painted(skin.Darker(0.1f), skin.Lighter(0.1f));

        var hump = Muscle(1.7f, 1, 1.35f).At(0, 3.15f, -0.18f);
        var breast = Muscle(1.1f, 0.72f, 0.6f).Turned(roll: 10, yaw: 16).At(0.48f, 2.84f, 0.5f).MirroredX();
        return Solid.Of(
            cut.Trunk(skin, from: 2.1f),
            hump.With(breast).OnBone(Bone.Chest),
            cut.Arms(skin, skin, length: 0),
            cut.OnBoth(Bone.LeftArm, Muscle(1.08f, 1.14f, 1.1f).At(0.06f, -0.08f, 0)),
            cut.OnBoth(Bone.LeftForearm, Muscle(0.9f, 1.1f, 0.9f).At(0, -0.36f, 0)),
            cut.OnBoth(Bone.LeftHand, Shape.Ball(0.16f, sides: 6).Painted(skin).At(0.14f, -0.66f, 0).Row(3, z: 0.22f)));
    }

    /// <summary>
    /// Three spikes fanned at pitches of -38, 0 and 38. Each is moved out from the shoulder before
    /// it is turned, so they spread from one centre.
    /// </summary>
    private static Solid ShoulderSpikes(Tailor cut, Color color) => cut.OnBoth(Bone.LeftArm, Solid.Many(3, i =>
        Shape.Cone(0.17f, 0.55f, sides: 7)
            .Painted(color.Darker(0.3f), color).At(0, 0.4f, 0).Turned(pitch: 38 * i - 38, roll: -32)));

    private static Solid Cuff(Color color) =>
        Shape.Cylinder(0.42f, 0.26f, sides: 12, round: 0.05f).Painted(color).At(0, -0.74f, 0);

    /// <summary>Glowing blisters on the outer side of a ball of flesh.</summary>
    private static Solid Sores(float radius) => Solid.Many(3, i =>
        Blister(0.16f - 0.035f * i).At(0, radius - 0.02f, 0).Turned(pitch: 55 + 22 * i, yaw: 70 - 38 * i));

    /// <summary>
    /// Used by Paunch and Sores alike, so that all the blisters glow in the same way.
    /// </summary>
    private static Solid Blister(float size) => Shape.Dome(size, sides: 8).Glowing(Boil, 0.45f);

    /// <summary>
    /// The buckle shares the belt's height of 2.12 and takes its depth from the girth there, so it
    /// sits in front of the belly on both the giant and the armoured physique.
    /// </summary>
    private static Solid Girdle(Tailor cut) => cut.Stripe(Soot, height: 2.12f, thickness: 0.3f).With(
        Shape.Cylinder(0.22f, 0.1f, sides: 10, round: 0.03f).AlongZ().Painted(Palette.Steel)
            .At(0, 2.12f, cut.Physique.GirthAt(2.12f).Y / 2 + 0.1f).OnBone(Bone.Hips));
}
