namespace LastLift.Content;

// Each of these must be known by its outline alone.
public static partial class ZombieLooks
{
    private static readonly Color Glare = Color.Hex(0xFF5A3C);
    private static readonly Color Boil = Color.Hex(0xE4FF4A);
    private static readonly Color Ivory = Color.Hex(0xEDE3C4);

    public static Look Runner { get; } = new("Runner", Physique.Slim, cut => Solid.Of(
        cut.Head(Bile, Faces.Undead(Bile, Glare, squint: 0), Hairdos.Spikes(Dusk)),
        cut.Shirt(Palette.Teal.Darker(0.25f), Rags),
        cut.OnFront(Outline.Rectangle(-0.22f, 2.5f, 0.44f, 0.36f), Linen),
        cut.Arms(Bile, Petrol, length: 0, Rags),
        cut.Legs(Bile, Soot, length: 0.34f, Rags),
        cut.Shoes(Linen, Petrol)));

    public static Look Fat { get; } = new("Fat", Physique.Bloated, cut => Solid.Of(
        cut.Head(Bile, Faces.Undead(Bile, Stare, squint: -0.25f), Hairdos.Tufts(Mud), DoubleChin(Bile)),
        cut.Trunk(Linen, from: 2.62f, ease: 0.06f, tatters: Rags),
        Paunch(Bile),
        cut.Arms(Bile, Linen, length: 0.3f, Rags),
        cut.Legs(Bile, Plum, length: 0.62f, Rags),
        OneShoe(cut, Bile, Mud)));

    public static Look Jumper { get; } = new("Jumper", Physique.Lanky, cut => Solid.Of(
        cut.Head(Ash, Faces.Undead(Ash, Glare, squint: 0), PointedEars(Ash)),
        cut.Trunk(Mould, from: 2.1f),
        Ribs(cut, Mould),
        Spines(cut, Palette.Purple, length: 0.95f),
        cut.Arms(Mould, Plum, length: 0, Rags),
        cut.Legs(Mould, Plum, length: 0.45f, Rags),
        cut.Shoes(Mould, Mould.Darker(0.25f))));

    public static Look Big { get; } = new("Big", Physique.Hulking, cut => Solid.Of(
        cut.Head(Moss, Faces.Undead(Moss, Glare, squint: 0.1f), Faces.Tusks(), Faces.Stitches(Moss)),
        Brawn(cut, Moss.Darker(0.08f)),
        cut.Trunk(Dusk, from: 1.9f, to: 2.6f, ease: 0.06f),
        cut.Braces(Dusk, from: 2.55f),
        cut.Legs(Moss, Dusk, length: 0.8f, Rags),
        cut.Shoes(Mud, Soot)));

    public static Look Giant { get; } = new("Giant", Physique.Hulking with { Size = 3, HeadSize = 0.8f }, cut => Solid.Of(
        cut.Head(Mould, Faces.Undead(Mould, Glare, squint: 0), Faces.Tusks(), Hairdos.Horns(Ivory)),
        Brawn(cut, Mould.Darker(0.15f)),
        Spines(cut, Ivory, length: 0.9f),
        ShoulderSpikes(cut, Ivory),
        Shackles(cut),
        cut.OnFront(Tear(0.45f, 2.85f), Boil, lift: 0.03f).Glowing(Boil),
        cut.Stripe(Mud, height: 2.1f, thickness: 0.26f),
        cut.Legs(Mould.Darker(0.15f), Plum, length: 0.6f, Rags),
        cut.Shoes(Mould.Darker(0.15f), Mould.Darker(0.4f))));

    /// <summary>The boss as it looks once every plate is off.</summary>
    public static Look Armoured { get; } = new("Armoured", Physique.Hulking with { Size = 3.3f }, cut => Solid.Of(
        cut.Head(Bile, Faces.Undead(Bile, Glare, squint: 0.2f), Faces.Tusks(), Hairdos.Tufts(Soot)),
        Brawn(cut, Bile.Darker(0.12f)),
        cut.OnFront(Outline.Star(0, 2.8f, outer: 0.3f, inner: 0.17f, tips: 6), Boil, lift: 0.04f).Glowing(Boil),
        cut.Stripe(Mud, height: 2.1f, thickness: 0.26f),
        cut.Legs(Bile, Soot, Tailor.Long, Rags),
        cut.Shoes(Palette.Gunmetal, Soot)));

    /// <summary>The older family: pale and bandaged, so that the player can tell whom a grenade will hurt.</summary>
    public static Look Patient { get; } = new("Patient", Physique.Slim, cut => Solid.Of(
        cut.Head(Ash, Faces.Undead(Ash.Lighter(0.2f), Palette.Cyan, squint: 0.4f), Hairdos.Bandage(Palette.Snow)),
        cut.Shirt(Palette.Mint),
        cut.Skirt(Palette.Mint, hem: 1.3f, Rags),
        cut.Arm(Side.Left, Ash.Lighter(0.2f), Palette.Snow, length: 0.9f, Rags),
        cut.Arm(Side.Right, Ash.Lighter(0.2f), Palette.Mint, Tailor.Short, Rags),
        cut.Legs(Ash.Lighter(0.2f), Palette.Mint, length: 0),
        OneShoe(cut, Ash.Lighter(0.2f), Palette.Snow)));

    private static Solid DoubleChin(Color skin) =>
        Shape.Egg(1.4f, 0.7f, 1.15f, sides: 8).Painted(skin.Darker(0.08f)).At(0, -0.55f, -0.05f);

    private static Solid PointedEars(Color skin) =>
        Shape.Rod(new(0.5f, 0, 0), new(1.15f, 0.5f, -0.35f), radius: 0.24f, endRadius: 0, sides: 4).Painted(skin).MirroredX();

    // Only partly tied to the bone that hits inflate, so that even a weak gun cannot blow it up to the size of a house.
    private static Solid Paunch(Color skin)
    {
        const float Radius = 1.18f;
        Solid Blister(float pitch, float yaw, float size) =>
            Shape.Dome(size, sides: 6).Glowing(Boil, 0.8f).At(0, Radius - 0.08f, 0).Turned(pitch, yaw);

        var blisters = Solid.Of(
            Blister(pitch: 70, yaw: 28, size: 0.3f),
            Blister(pitch: 98, yaw: -30, size: 0.24f),
            Blister(pitch: 66, yaw: -18, size: 0.17f),
            Blister(pitch: 95, yaw: 70, size: 0.2f),
            Blister(pitch: 85, yaw: -95, size: 0.26f));
        return Shape.Ball(Radius, sides: 14).Painted(skin.Darker(0.12f), skin.Lighter(0.15f)).With(blisters)
            .Scaled(1.04f, 0.8f, 1).At(0, 2.3f, 0.2f)
            .Skinned(_ => new Skin((int)Bone.Hips, (int)Bone.Belly, OtherShare: 0.3f));
    }

    private static Solid Ribs(Tailor cut, Color skin) => Solid.Many(3, i =>
        cut.OnFront(Outline.Rectangle(0.06f, 2.55f + 0.17f * i, 0.28f, 0.06f), skin.Darker(0.4f), lift: 0.02f)).MirroredX();

    private static Solid Spines(Tailor cut, Color color, float length) => Solid.Many(4, i =>
    {
        var height = 3.2f - 0.27f * i;
        return Shape.Cone(0.2f, length * (1 - 0.16f * i), sides: 4).Painted(color.Darker(0.3f), color.Lighter(0.2f))
            .Turned(pitch: -55 - 14 * i).At(0, height, 0.1f - cut.Physique.GirthAt(height).Y / 2);
    }).OnBone(Bone.Chest);

    private static Solid Brawn(Tailor cut, Color skin) => Solid.Of(
        cut.Trunk(skin, from: 2.1f),
        Shape.Egg(1.5f, 0.95f, 1.25f, sides: 8).Painted(skin).At(0, 3.2f, -0.2f).OnBone(Bone.Chest),
        cut.Arms(skin, skin, length: 0, Rags),
        cut.OnBoth(Bone.LeftArm, Shape.Ball(0.56f, sides: 10).Painted(skin, skin.Lighter(0.1f)).At(0.04f, -0.04f, 0)),
        cut.OnBoth(Bone.LeftForearm, Shape.Egg(0.9f, 1.05f, 0.9f, sides: 8).Painted(skin).At(0, -0.42f, 0)));

    private static Solid ShoulderSpikes(Tailor cut, Color color) => cut.OnBoth(Bone.LeftArm, Solid.Many(3, i =>
        Shape.Cone(0.17f, 0.55f, sides: 5).Painted(color).At(0, 0.45f, 0).Turned(pitch: 35 * i - 35, roll: -30)));

    private static Solid Shackles(Tailor cut) =>
        cut.OnBoth(Bone.LeftForearm, Shape.Cylinder(0.45f, 0.26f, sides: 8).Painted(Palette.Gunmetal).At(0, -0.72f, 0));
}
