namespace LastLift.Content;

/// <summary>The player's two hands and forearms, closed round a gun's grips, in three outfits.</summary>
internal static class Hands
{
    private static readonly Color Skin = Color.Hex(0xF2B58C);
    private static readonly Vector3 Wrist = new(0.2f, -0.08f, -0.68f);

    /// <summary>From the wrist to the elbow, in the hand's own space.</summary>
    private static readonly Vector3 RightForearm = new(0.7f, -0.9f, -3);

    private static readonly Vector3 LeftForearm = new(-1.1f, -2.2f, -3.6f);

    /// <summary>A rescue pilot's jacket and fingerless gloves.</summary>
    public static Model Pilot { get; } = Pair(new Outfit(Color.Hex(0x3C4A66), Skin, Palette.Teal, Palette.Snow)
    {
        Knuckles = Shape.Box(0.14f, 0.72f, 0.26f, round: 0.06f).Glossy(Palette.Orange),
    });

    /// <summary>A stargazer's robe and gloves.</summary>
    public static Model Stargazer { get; } = Pair(new Outfit(Palette.Lilac, Palette.Lilac, Palette.Navy, Palette.Gold)
    {
        Knuckles = Shape.Profile(Outline.Star(-0.15f, 0, 0.3f, 0.11f, tips: 4), 0.14f).Glowing(Palette.Lamp, 0.6f),
    });

    /// <summary>Satin gloves and a ring.</summary>
    public static Model Party { get; } = Pair(new Outfit(Palette.Snow, Palette.Snow, Palette.Mint, Palette.Pink)
    {
        Knuckles = Shape.Ball(0.17f, sides: 5).Faceted().At(0.03f, -0.1f, 0.2f).Glowing(Palette.Pink, 0.5f),
    });

    private static Model Pair(Outfit outfit) => Solid.Of(
        Hand(outfit, RightForearm).AtRearGrip(),
        Hand(outfit, LeftForearm).Scaled(-1, 1, 1).AtSideGrip()).ToHeldModel();

    // A right hand round an upright handle at the origin: its back to the right, its thumb on top.
    private static Solid Hand(Outfit outfit, Vector3 forearm) => Solid.Of(
        Shape.Box(0.4f, 0.92f, 0.88f, round: 0.17f, smoothness: 2).Turned(yaw: 12).At(0.3f, 0, -0.14f)
            .Painted(outfit.Glove),
        Shape.Egg(0.62f, 0.72f, 0.62f, sides: 8).At(0.06f, 0.04f, -0.38f).Painted(outfit.Glove),
        outfit.Knuckles.At(0.52f, 0, 0.08f),
        Solid.Many(4, i => Finger(outfit).Scaled(1 - i * 0.04f).At(0, 0.35f - i * 0.235f, 0)),
        Thumb(outfit),
        Arm(outfit, forearm));

    private static Solid Finger(Outfit outfit)
    {
        Vector3[] joints = [new(0.36f, 0, 0.18f), new(0.12f, 0, 0.4f), new(-0.2f, 0, 0.3f), new(-0.31f, 0, 0.04f)];
        return Solid.Of(
            Shape.Limb(joints[0], joints[1], 0.14f, 0.135f, sides: 6).Painted(outfit.Glove),
            Shape.Tube(joints[1..], 0.12f).With(Shape.Ball(0.12f, sides: 6).At(joints[^1])).Painted(outfit.Fingers));
    }

    private static Solid Thumb(Outfit outfit)
    {
        var joint = new Vector3(-0.26f, 0.42f, -0.2f);
        return Solid.Of(
            Shape.Limb(new(0.02f, 0.24f, -0.42f), joint, 0.2f, 0.16f, sides: 7).Painted(outfit.Glove),
            Shape.Limb(joint, new(-0.34f, 0.44f, 0.16f), 0.145f, 0.13f, sides: 7).Painted(outfit.Fingers));
    }

    private static Solid Arm(Outfit outfit, Vector3 forearm)
    {
        Vector3 Along(float distance) => Wrist + forearm.Normalized * distance;

        return Solid.Of(
            Shape.Limb(Along(-0.15f), Along(0.15f), 0.33f).Painted(outfit.Glove),
            Shape.Rod(Along(0.15f), Along(0.75f), 0.28f, 0.32f, sides: 10).Painted(outfit.Fingers),
            Shape.Rod(Along(0.6f), Along(0.9f), 0.42f, 0.45f, sides: 10).Painted(outfit.Cuff),
            Shape.Rod(Along(0.9f), Wrist + forearm * 1.3f, 0.42f, 0.66f, sides: 10).Painted(outfit.Sleeve));
    }

    private sealed record Outfit(Color Glove, Color Fingers, Color Sleeve, Color Cuff)
    {
        /// <summary>What adorns the back of the hand.</summary>
        public required Solid Knuckles { get; init; }
    }
}
