using static LastLift.Content.Cycles;

namespace LastLift.Content;

// A climber's root rises inside the building and stops level with the roof. The body hangs outside and below it,
// and the vault brings the body up and in to the root.
public static partial class ZombieClips
{
    /// <summary>The height gained in one cycle of a climb.</summary>
    public const float ClimbStride = 2.6f;

    /// <summary>How far below its root a climber hangs.</summary>
    public const float HangDepth = 3.9f;

    private const float RootInsideWall = 1.5f;
    private const float BodyOffWall = 0.8f;

    /// <summary>For the older climbers, whose whole node is tipped up so that the wall is their floor.</summary>
    public static readonly Clip Crawl = Loop("Crawl", 1, t => Clinging(t) with
    {
        Tumble = new(90, 0, 0),
        Carry = new(0, BodyOffWall, -Physique.HipsHeight),
    });

    /// <summary>For those that scramble up a heap of their own kind.</summary>
    public static readonly Clip Scramble = Loop("Scramble", 0.6f, Clinging);

    public static readonly Clip CrawlerFall = new Clip("CrawlerFall")
        .Key(0, Flailing(0) with { Tumble = new(90, 0, 0), Carry = new(0, BodyOffWall, -2) })
        .Key(2, Flailing(0.5f) with { Tumble = new(-120, 0, 0), Carry = new(0, 7, -55) }, Ease.InQuad);

    public static Clip Climb(float size) => Loop("Climb", 1, t => Clinging(t) with { Carry = Hanging(size) });

    public static Clip Vault(float size)
    {
        var hang = Hanging(size);
        var heave = Clinging(0.25f) with
        {
            Carry = hang with { Y = -1.7f },
            Chest = new(38, 0, 0),
            Head = new(-40, 0, 0),
            Arms = new(Raise: 62, Spread: 28, Elbow: 50, Wrist: -50),
        };
        var perch = Slouch with
        {
            Carry = new(0, 0.7f / size, hang.Z * 0.55f),
            Shift = new(0, -0.95f, -0.2f),
            Hips = new(30, 0, 0),
            Chest = new(32, 0, 0),
            Head = new(-55, 0, 0),
            Arms = new(Raise: 75, Spread: 30, Elbow: 15, Wrist: -30),
        };
        return new Clip("Vault")
            .Key(0, Clinging(0.25f) with { Carry = hang, Arms = new(Raise: 150, Spread: 20, Elbow: 25, Wrist: 50) })
            .Key(0.3f, heave)
            .Key(0.58f, perch)
            .Key(0.8f, perch with { Carry = Vector3.Zero, Shift = new(0, -0.6f, -0.2f), Hips = new(18, 0, 0) })
            .Key(1, Slouch)
            .Event(1, Arrived);
    }

    /// <summary>For a zombie too heavy for a rag doll, shot off a wall.</summary>
    public static Clip FallOffWall(float size) => new Clip("FallOffWall")
        .Key(0, Flailing(0) with { Carry = Hanging(size) })
        .Key(
            3, Flailing(0.5f) with { Carry = new Vector3(0, -130, -12) / size, Tumble = new(-260, 0, 0) }, Ease.InQuad);

    private static Vector3 Hanging(float size) => new(0, -HangDepth, -RootInsideWall / size - BodyOffWall);

    private static Stance Clinging(float t) => new()
    {
        Shift = new(0.12f * Swing(t), 0.08f * Swing(t, 2, 0.2f), -0.1f),
        Hips = new(4, 0, 7 * Swing(t)),
        Chest = new(6, 0, -14 * Swing(t)),
        Head = new(-38, 0, 8 * Swing(t)),
        Jaw = 20,
        LeftArm = new(118 + 44 * Swing(t), Spread: 26, Elbow: 52 - 40 * Swing(t), Wrist: 10),
        RightArm = new(118 - 44 * Swing(t), Spread: 26, Elbow: 52 + 40 * Swing(t), Wrist: 10),
        LeftFoot = new(Forward: 0.3f, Up: 0.6f - 0.5f * Swing(t), Out: 0.3f, Point: 10),
        RightFoot = new(Forward: 0.3f, Up: 0.6f + 0.5f * Swing(t), Out: 0.3f, Point: 10),
    };
}
