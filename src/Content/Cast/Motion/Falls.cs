/*
 * Builds keyed clips in which a body is struck, drops, bounces once and lies still, or gets up
 * again. The falls start from one struck stance and share a finish that adds the landing event and
 * the bounce. Static fields initialise from the top down, so the stances must stay above the clips
 * made from them.
 */
namespace LastLift.Content;

/// <summary>Going down by animation and getting up again, for whoever does not fall as a rag doll.</summary>
public static class Falls
{
    /// <summary>The event of a body hitting the ground.</summary>
    public const string Landed = "Landed";

    private static readonly Stance Struck = new()
    {
        Shift = new(0, -0.15f, -0.3f),
        Chest = new(-24, 0, 0),
        Head = new(-25, 0, 0),
        Jaw = 36,
        Arms = new(Raise: 70, Spread: 50, Elbow: 35),
        RightFoot = new(Forward: -0.6f, Out: 0.15f),
    };

    /// <summary>
    /// The legs are solved to reach the feet, so hips 0.85 lower and feet 0.7 behind are what fold
    /// the knees.
    /// </summary>
    private static readonly Stance Kneeling = new()
    {
        Shift = new(0, -0.85f, 0.1f),
        Hips = new(10, 0, 0),
        Chest = new(18, 0, 0),
        Head = new(10, 0, 12),
        Jaw = 25,
        Arms = new(Raise: 25, Spread: 16),
        Feet = new(Forward: -0.7f, Up: 0.05f, Out: 0.12f, Point: 70),
    };

    /// <summary>
    /// Tumble turns the body about the point between its feet, which leaves the hips almost at
    /// ground level; Carry then lifts them 0.52.
    /// </summary>
    private static readonly Stance Supine = new()
    {
        Tumble = new(-88, 0, 0),
        Carry = new(0, 0.52f, 0.5f),
        Head = new(12, 30, 0),
        Jaw = 24,
        LeftArm = new(Raise: -4, Spread: 75, Elbow: 12),
        RightArm = new(Raise: -4, Spread: 120, Elbow: 12),
        LeftFoot = new(Forward: -0.1f, Up: 0.35f, Out: 0.3f, Point: 20),
        RightFoot = new(Forward: -0.15f, Out: 0.45f, Point: 20),
    };

    /// <summary>
    /// Jaw and arms come from Supine, so a change to them there shows here too.
    /// </summary>
    private static readonly Stance Prone = Supine with
    {
        Tumble = new(88, 0, 0),
        Carry = new(0, 0.52f, -0.7f),
        Head = new(-14, 55, 0),
        Feet = new(Forward: 0.05f, Out: 0.3f, Point: 55),
    };

    /// <summary>The five deaths of ordinary zombies, then the giant's.</summary>
    public static readonly Clip[] Deaths =
    [
        Backwards(twist: 0),
        Forwards(seconds: 1.2f, twist: 0),
        Backwards(twist: 40),
        Forwards(seconds: 1.1f, twist: -35),
        Backwards(twist: -55),
        Forwards(seconds: 2.3f, twist: 12),
    ];

    /// <summary>Tripped at a run.</summary>
    public static readonly Clip Sprawl = Topple(new Clip("Sprawl").Key(0, Struck), Prone, at: 0.45f);

    /// <summary>
    /// Pitching forwards puts the hips about HipsHeight ahead of the root. The first Carry cancels
    /// that, so the figure rises over its root.
    /// </summary>
    public static readonly Clip GetUp = new Clip("GetUp")
        .Key(0, Prone with
        {
            Carry = new(0, 0.52f, -Physique.HipsHeight),
            Arms = new(Raise: 20, Spread: 50, Elbow: 100),
        })
        .Key(0.55f, Kneeling with
        {
            Hips = new(62, 0, 0),
            Head = new(-45, 0, 0),
            Arms = new(Raise: 85, Spread: 20, Wrist: -60),
        })
        .Key(0.95f, Kneeling with { Hips = new(25, 0, 0), Head = new(-35, 0, 0), LeftFoot = new(Forward: 0.5f) })
        .Key(1.4f, ZombieClips.Slouch)
        .Event(1.4f, nameof(RagdollHelper.OnGetUp));

    /// <summary>
    /// Half the twist is reached at 0.25 s and all of it on landing: 40 gives a yaw of 20, then 40.
    /// </summary>
    private static Clip Backwards(float twist) => Topple(
        new Clip("FallBack").Key(0, Struck).Key(0.25f, Struck with { Tumble = new(-18, twist / 2, 0) }),
        Supine with { Tumble = Supine.Tumble with { Y = twist } },
        at: 0.7f);

    /// <summary>
    /// Keys are shares of the landing time: 1.2 s puts them at 0.18, 0.54 and 0.74.
    /// </summary>
    private static Clip Forwards(float seconds, float twist) => Topple(
        new Clip("FallForward").Key(0, Struck).Key(seconds * 0.15f, Struck with { Chest = new(-30, twist, 0) })
            .Key(seconds * 0.45f, Kneeling, Ease.InQuad).Key(seconds * 0.62f, Kneeling with { Chest = new(30, 0, 0) }),
        Prone with { Tumble = Prone.Tumble with { Y = twist } },
        at: seconds);

    /// <summary>
    /// The landing time must come after the keys already in the clip. The bounce adds a fixed 0.26
    /// s.
    /// </summary>
    private static Clip Topple(Clip clip, Stance lying, float at) => clip
        .Key(at, lying, Ease.InQuad)
        .Event(at, Landed)
        .Key(at + 0.12f, lying with { Carry = lying.Carry + Vector3.Up * 0.2f }, Ease.OutQuad)
        .Key(at + 0.26f, lying, Ease.InQuad);
}
