namespace LastLift.Content;

// Lengths down a limb are shares: 0 at the shoulder or hip, 0.5 at the elbow or knee, 1 at the wrist or ankle.
public sealed partial class Tailor
{
    public const float Short = 0.36f;
    public const float Long = 0.93f;

    private const int LimbSides = 6;

    private static readonly float[] LimbRings = [0, 0.38f, 0.62f];
    private static readonly Curve ArmWidth = new((-0.16f, 0.16f), (0, 0.4f), (0.38f, 0.34f), (0.62f, 0.35f), (1.04f, 0.25f));
    private static readonly Curve LegWidth = new((-0.1f, 0.46f), (0, 0.56f), (0.38f, 0.46f), (0.62f, 0.42f), (1.04f, 0.29f));

    /// <summary>Both arms with their hands, in sleeves of a length.</summary>
    public Solid Arms(Color skin, Color sleeve, float length, float tatters = 0) =>
        Solid.Of(Bones.Sides.Select(side => Arm(side, skin, sleeve, length, tatters)));

    public Solid Arm(Side side, Color skin, Color sleeve, float length, float tatters = 0)
    {
        var limb = Clothed(ArmWidth, physique.ArmGirth, 2 * physique.ArmBone, top: -0.16f, skin, sleeve, length, tatters);
        var (shoulder, elbow) = (Bone.LeftArm.On(side), Bone.LeftForearm.On(side));
        return Solid.Of(
            limb.At(physique.Joint(shoulder)).Jointed(shoulder, elbow, physique.Joint(elbow).Y, span: 0.5f),
            On(Bone.LeftHand, side, Hand(skin, clawed: tatters > 0).Scaled(physique.HandSize)));
    }

    /// <summary>Both legs in trousers of a length, with the seat.</summary>
    public Solid Legs(Color skin, Color trousers, float length, float tatters = 0) =>
        Seat(trousers).With(Bones.Sides.Select(side => Leg(side, skin, trousers, length, tatters)));

    public Solid Leg(Side side, Color skin, Color trousers, float length, float tatters = 0)
    {
        var (hip, knee) = (Bone.LeftThigh.On(side), Bone.LeftShin.On(side));
        return Clothed(LegWidth, physique.LegGirth, 2 * Physique.LegBone, top: -0.1f, skin, trousers, length, tatters)
            .At(physique.Joint(hip)).Jointed(hip, knee, Physique.KneeHeight, span: 0.6f);
    }

    public Solid Shoes(Color color, Color sole) => Solid.Of(Bones.Sides.Select(side => Shoe(side, color, sole)));

    /// <summary>A shoe; in the colour of the skin it passes for a bare foot.</summary>
    public Solid Shoe(Side side, Color color, Color sole)
    {
        Section[] soleToAnkle = [new(0, 0.44f, 0.8f, 0.15f), new(0.11f, 0.48f, 0.86f, 0.15f), new(0.27f, 0.42f, 0.7f, 0.11f), new(0.42f, 0.3f, 0.34f)];
        var ankle = Bone.LeftFoot.On(side);
        var broad = MathF.Sqrt(physique.LegGirth);
        return Shape.Loft(soleToAnkle, sides: 8, squareness: 0.15f)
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
        Solid Between(float from, float to, float ease) => Shape.Loft(
            [
                .. LimbRings.Where(ring => ring > from && ring < to - tatters / span - 0.03f).Prepend(from).Append(to).Reverse()
                    .Select(ring => (Height: -ring * span, Width: width.At(ring) * girth + ease))
                    .Select(ring => new Section(ring.Height, ring.Width, ring.Width)),
            ],
            LimbSides);

        if (length <= 0)
            return Between(top, 1.04f, ease: 0).Painted(skin);

        var garment = Torn(Between(top, length, ease: 0.08f), -length * span, tatters, LimbSides);
        return Shaded(garment, cloth).With(Between(length - tatters / span - 0.04f, 1.04f, ease: 0).Painted(skin));
    }

    /// <summary>A right hand hanging from the origin: a loose fist, or fingers that grasp.</summary>
    private static Solid Hand(Color skin, bool clawed)
    {
        if (!clawed)
        {
            var thumb = Shape.Egg(0.14f, 0.24f, 0.16f, sides: 4).Turned(pitch: -35).At(-0.05f, -0.14f, 0.16f);
            return Shape.Egg(0.32f, 0.42f, 0.36f, sides: 6).At(0, -0.16f, 0).With(thumb).Painted(skin);
        }

        Solid Finger(Vector3 from, Vector3 to) => Shape.Rod(from, to, radius: 0.085f, endRadius: 0.04f, sides: 3);
        return Solid.Of(
            Shape.Egg(0.4f, 0.4f, 0.24f, sides: 6).At(0, -0.13f, 0),
            Solid.Many(3, i => Finger(new(0.11f * (i - 1), -0.2f, 0.02f), new(0.18f * (i - 1), -0.52f, -0.1f))),
            Finger(new(-0.1f, -0.1f, 0), new(-0.34f, -0.26f, -0.1f))).Painted(skin.Darker(0.12f), skin);
    }
}
