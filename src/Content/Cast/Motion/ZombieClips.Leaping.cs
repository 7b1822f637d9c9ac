/*
 * Holds the clips and poses of zombies in the air and at their prey. The clips are static and
 * built once, by keying poses at set times or by sampling a pose function over a loop. Coiled and
 * Flying build a new Stance at each read, so clip fields above them can use them without regard to
 * declaration order. Pounce and Bite also carry events named after NewRoofZombie methods, so their
 * key times set when those game rules run.
 */
using static LastLift.Content.Cycles;

namespace LastLift.Content;

public static partial class ZombieClips
{
    public static readonly Clip Flail = Loop("Flail", 0.55f, Flailing);

    /// <summary>
    /// Sinks from 0.6 to 0.95 below standing, then unfolds. JumpOnTarget comes at 0.32, between the
    /// full crouch at 0.3 and the stretch at 0.48, so moving one of these times means moving the
    /// others.
    /// </summary>
    public static readonly Clip Pounce = new Clip("Pounce")
        .Key(0, Coiled with { Shift = new(0, -0.6f, 0) })
        .Key(0.3f, Coiled)
        .Event(0.32f, nameof(NewRoofZombie.JumpOnTarget))
        .Key(0.48f, Flying)
        .Key(1, Flying with
        {
            Hips = new(25, 0, 0),
            Head = new(-30, 0, 0),
            Feet = new(Forward: 0.4f, Up: 0.7f, Out: 0.3f),
        })
        .Lasting(1.8f);

    public static readonly Clip Bite = Feeding();

    /// <summary>At the helicopter, and short of it.</summary>
    public static readonly Clip Leap = new Clip("Leap")
        .Key(0, Coiled)
        .Key(0.25f, Flying with { Carry = new(0, 1.6f, 0) })
        .Key(0.5f, Flying with { Carry = new(0, 0.6f, 0) });

    /// <summary>
    /// The head's -60 nearly cancels the 36 + 26 of hips and chest, which keeps the face level.
    /// </summary>
    private static Stance Coiled => new()
    {
        Shift = new(0, -0.95f, -0.3f),
        Hips = new(36, 0, 0),
        Chest = new(26, 0, 0),
        Head = new(-60, 0, 0),
        Jaw = 15,
        Arms = new(Raise: -15, Spread: 35, Elbow: 40),
        Feet = new(Out: 0.3f),
    };

    private static Stance Flying => new()
    {
        Hips = new(52, 0, 0),
        Chest = new(-8, 0, 0),
        Head = new(-42, 0, 0),
        Jaw = 38,
        Arms = new(Raise: 145, Spread: 34, Elbow: 22, Wrist: 35),
        LeftFoot = new(Forward: -1.3f, Up: 0.9f, Out: 0.25f, Point: 110),
        RightFoot = new(Forward: -0.8f, Up: 1.1f, Out: 0.25f, Point: 110),
    };

    /// <summary>
    /// Arms and feet go in opposition: with Swing(t) at 1, the left arm is at 175 and the right at
    /// 105.
    /// </summary>
    private static Stance Flailing(float t) => new()
    {
        Chest = new(-14, 10 * Swing(t), 0),
        Head = new(-20, 0, 0),
        Jaw = 36,
        LeftArm = new(140 + 35 * Swing(t), Spread: 38 + 14 * Swing(t, peak: 0.25f), Elbow: 25),
        RightArm = new(140 - 35 * Swing(t), Spread: 38 - 14 * Swing(t, peak: 0.25f), Elbow: 25),
        LeftFoot = new(0.6f * Swing(t), Up: 0.5f + 0.35f * Swing(t, peak: -0.25f), Out: 0.25f, Point: 30),
        RightFoot = new(-0.6f * Swing(t), Up: 0.5f - 0.35f * Swing(t, peak: -0.25f), Out: 0.25f, Point: 30),
    };

    private static Clip Feeding()
    {
        const int Mouthfuls = 3;
        const float Mouthful = 0.4f;
        // Pitch adds up to 36 + 48 - 20 = 64, face down; in the raised pose it is 36 + 18 - 55 =
        // -1.
        var down = Coiled with
        {
            Chest = new(48, 0, 0),
            Head = new(-20, 0, 0),
            Jaw = 0,
            Arms = new(Raise: 100, Spread: 20, Elbow: 45),
        };
        var up = down with { Chest = new(18, 12, 0), Head = new(-55, 15, 0), Jaw = 36 };
        var clip = new Clip("Bite");
        // Raised poses fall at 0, 0.4 and 0.8, lowered ones at 0.2, 0.6 and 1. The middle one is
        // mirrored, so the head turns to alternate sides.
        for (var i = 0; i < Mouthfuls; i++)
            clip.Key(i * Mouthful, i % 2 == 0 ? up : up.Mirrored()).Key((i + 0.5f) * Mouthful, down);
        // Eating starts at 0.4, the second raise; Slouch and OnJumpEnd share 1.6, so the rules
        // resume as the pose settles.
        return clip.Event(Mouthful, nameof(NewRoofZombie.StartEatVrictim))
            .Key((Mouthfuls + 1) * Mouthful, Slouch)
            .Event((Mouthfuls + 1) * Mouthful, nameof(NewRoofZombie.OnJumpEnd));
    }
}
