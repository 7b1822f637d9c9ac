namespace LastLift.Content;

// Lengths down a limb are shares: 0 at the shoulder or hip, 0.5 at the elbow or knee, 1 at the wrist or ankle.
public sealed partial class Tailor
{
    public const float Short = 0.36f;
    public const float Long = 0.93f;

    private const int LimbSides = 8;
    private const float Shoulder = -0.19f;
    private const float Hip = -0.1f;
    private const float LimbEnd = 1.06f;

    private static readonly float[] LimbRings = [-0.12f, 0.03f, 0.38f, 0.5f, 0.62f];

    private static readonly Curve ArmWidth =
        new((Shoulder, 0.06f), (-0.12f, 0.29f), (0.03f, 0.4f), (0.45f, 0.33f), (0.62f, 0.35f), (LimbEnd, 0.24f));

    private static readonly Curve LegWidth =
        new((Hip, 0.42f), (0.03f, 0.55f), (0.45f, 0.44f), (0.62f, 0.43f), (LimbEnd, 0.29f));

    /// <summary>Both arms with their hands, in sleeves of a length.</summary>
    public Solid Arms(Color skin, Color sleeve, float length, float tatters = 0) =>
        Solid.Of(Bones.Sides.Select(side => Arm(side, skin, sleeve, length, tatters)));

    public Solid Arm(Side side, Color skin, Color sleeve, float length, float tatters = 0)
    {
        var limb = Clothed(ArmWidth, physique.ArmGirth, 2 * physique.ArmBone, Shoulder, skin, sleeve, length, tatters);
        var (shoulder, elbow) = (Bone.LeftArm.On(side), Bone.LeftForearm.On(side));
        return Solid.Of(
            limb.At(physique.Joint(shoulder)).Jointed(shoulder, elbow, physique.Joint(elbow).Y, span: 0.5f),
            On(Bone.LeftHand, side, (tatters > 0 ? Claw(skin) : Fist(skin)).Scaled(physique.HandSize)));
    }

    /// <summary>Both legs in trousers of a length, with the seat.</summary>
    public Solid Legs(Color skin, Color trousers, float length, float tatters = 0) =>
        Seat(trousers).With(Bones.Sides.Select(side => Leg(side, skin, trousers, length, tatters)));

    public Solid Leg(Side side, Color skin, Color trousers, float length, float tatters = 0)
    {
        var (hip, knee) = (Bone.LeftThigh.On(side), Bone.LeftShin.On(side));
        return Clothed(LegWidth, physique.LegGirth, 2 * Physique.LegBone, Hip, skin, trousers, length, tatters)
            .At(physique.Joint(hip)).Jointed(hip, knee, Physique.KneeHeight, span: 0.6f);
    }

    public Solid Shoes(Color color, Color sole) => Solid.Of(Bones.Sides.Select(side => Shoe(side, color, sole)));

    /// <summary>A shoe; in the colour of the skin it passes for a bare foot.</summary>
    public Solid Shoe(Side side, Color color, Color sole)
    {
        Section[] soleToAnkle =
        [
            new(0, 0.44f, 0.8f, 0.15f),
            new(0.11f, 0.48f, 0.86f, 0.15f),
            new(0.27f, 0.42f, 0.7f, 0.11f),
            new(0.42f, 0.3f, 0.34f),
        ];
        var ankle = Bone.LeftFoot.On(side);
        var broad = MathF.Sqrt(physique.LegGirth);
        return Shape.Loft(soleToAnkle, sides: 10, squareness: 0.15f)
            .Patched(middle => middle.Y < 0.1f ? sole : color)
            .Scaled(broad, 1, broad).At(physique.Joint(ankle).Flat).OnBone(ankle);
    }

    /// <summary>Puts a piece on a left bone and on its twin. It is made for the right side, round the joint.</summary>
    public Solid OnBoth(Bone left, Solid piece) => Solid.Of(Bones.Sides.Select(side => On(left, side, piece)));

    public Solid On(Bone left, Side side, Solid piece) =>
        piece.Scaled((int)side, 1, 1).At(physique.Joint(left.On(side))).OnBone(left.On(side));

    // Skin is only made where it shows.
    private static Solid Clothed(
        Curve width, float girth, float span, float top, Color skin, Color cloth, float length, float tatters)
    {
        Solid Between(float from, float to, float lastRing, Func<float, float> easeAt) => Shape.Loft(
            [
                .. LimbRings.Where(ring => ring > from && ring < lastRing).Prepend(from).Append(to).Reverse()
                    .Select(ring => (Height: -ring * span, Width: width.At(ring) * girth + easeAt(ring)))
                    .Select(ring => new Section(ring.Height, ring.Width, ring.Width)),
            ],
            LimbSides);

        if (length <= 0)
            return Between(top, LimbEnd, LimbEnd, _ => 0).Painted(skin);

        // The bare part starts thin, well inside the garment, or it would show through at a bent knee.
        var notches = length - tatters / span - 0.03f;
        var bare = Between(notches - 0.08f, LimbEnd, LimbEnd, ring => ring < notches ? -0.1f * girth : 0);
        var garment = Torn(Between(top, length, notches, _ => 0.07f), -length * span, tatters, LimbSides);
        return Shaded(garment, cloth).With(bare.Painted(skin));
    }

    // Both are right hands that hang from the origin.
    private static Solid Fist(Color skin) => Solid.Of(
        Shape.Egg(0.34f, 0.42f, 0.38f, sides: 8).At(0, -0.16f, 0),
        Shape.Egg(0.15f, 0.26f, 0.16f, sides: 6).Turned(pitch: -35).At(-0.06f, -0.15f, 0.16f)).Painted(skin);

    private static Solid Claw(Color skin)
    {
        static Solid Finger(Vector3 root, Vector3 knuckle, Vector3 tip) =>
            Shape.Tube([root, knuckle, tip], ring => ring == 2 ? 0.015f : 0.075f, sides: 4);

        var fingers = Solid.Many(3, i => Finger(
            new(0.1f * (i - 1), -0.17f, 0), new(0.16f * (i - 1), -0.4f, 0), new(0.18f * (i - 1), -0.54f, -0.14f)));
        var thumb = Finger(new(-0.08f, -0.08f, 0), new(-0.25f, -0.17f, -0.04f), new(-0.32f, -0.3f, -0.12f));
        return Shape.Egg(0.4f, 0.42f, 0.26f, sides: 6)
            .At(0, -0.11f, 0).With(fingers, thumb).Painted(skin.Darker(0.18f), skin);
    }
}
