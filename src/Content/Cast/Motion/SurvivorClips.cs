/*
 * Poses survivors from two base stances, one standing and one crouched. Most clips are loops
 * computed from a phase, the run goes through a gait that supplies the legs, and the jump is keyed
 * by hand and plays once. The jump ends crouched and turned by 180 degrees, the pose that the loop
 * for sitting aboard is built on, so the two must change together.
 */
using static LastLift.Content.Cycles;

namespace LastLift.Content;

/// <summary>How survivors run, wait and board.</summary>
public static class SurvivorClips
{
    /// <summary>The event of landing in the helicopter.</summary>
    public const string Boarded = "Boarded";

    /// <summary>
    /// A later "with" replaces a whole Shift or Foot, so clips that set one must repeat the parts
    /// they want to keep.
    /// </summary>
    private static readonly Stance Upright = new() { Shift = new(0, -0.05f, 0), Feet = new(Out: 0.1f) };

    /// <summary>
    /// The pitches of hips, chest and head add up to 20 + 8 - 26 = 2 degrees, so the face stays
    /// nearly level.
    /// </summary>
    private static readonly Stance Huddled = Upright with
    {
        Shift = new(0, -0.75f, -0.3f),
        Hips = new(20, 0, 0),
        Chest = new(8, 0, 0),
        Head = new(-26, 0, 0),
        Arms = new(Raise: 50, Spread: 18, Elbow: 40),
        Feet = new(Out: 0.18f),
    };

    /// <summary>
    /// Each arm swings against the leg on its side. At phase 0, as the left foot lands, yaws of 10,
    /// -24 and 13 sum to -1, which keeps the face ahead.
    /// </summary>
    public static readonly Gait Run = new("Run")
    {
        Stride = 6,
        Crouch = 0.17f,
        Lift = 0.9f,
        Width = -0.03f,
        Carriage = (legs, t) => legs with
        {
            Hips = new(7, 10 * Swing(t), 2 * Swing(t, peak: 0.15f)),
            Chest = new(3, -24 * Swing(t), 0),
            Head = new(-12 + 2 * Swing(t, 2, 0.25f), 13 * Swing(t), 0),
            LeftArm = new(4 - 56 * Swing(t, peak: -0.04f), Spread: 14, Elbow: 88 - 16 * Swing(t), Across: 8),
            RightArm = new(4 + 56 * Swing(t, peak: -0.04f), Spread: 14, Elbow: 88 + 16 * Swing(t), Across: 8),
        },
    };

    /// <summary>Getting their breath back, with an eye on the way they came.</summary>
    public static readonly Clip Idle = Loop("Idle", 4, t => Upright with
    {
        Shift = new(0.07f * Swing(t), -0.07f, 0),
        Chest = new(3 + 2.5f * Swing(t, 3), 10 * Swing(t, peak: 0.05f), 0),
        Head = new(-4, 30 * Swing(t), 0),
        Arms = new(Raise: 2, Spread: 12 + 2 * Swing(t, 3), Elbow: 22),
    });

    /// <summary>
    /// Carry lifts the feet too, while Shift only bends the knees. Taking opposite halves of the
    /// swing keeps hop and crouch apart: 0.35 up at phase 0, hips 0.3 down at 0.5.
    /// </summary>
    public static readonly Clip Waving = Loop("Waving", 0.8f, t => Upright with
    {
        Carry = Vector3.Up * 0.35f * MathF.Max(0, Swing(t)),
        Shift = Vector3.Down * (0.05f + 0.25f * MathF.Max(0, -Swing(t))),
        Chest = new(-6, 0, 0),
        Head = new(-16, 0, 0),
        Arms = new(Raise: 8, Spread: 128 + 24 * Swing(t), Elbow: 14),
    });

    /// <summary>
    /// Five trembles over the 20 steps of a loop leave four keys for each, just enough to catch
    /// both extremes. The chest follows the head by 0.05 of the cycle, or 0.12 s.
    /// </summary>
    public static readonly Clip Fear = Loop("Fear", 2.4f, t => Upright with
    {
        Shift = new(0.025f * Swing(t, 5), -0.3f, -0.14f),
        Hips = new(10, 0, 0),
        Chest = new(8, 20 * Swing(t, peak: 0.05f), 0),
        Head = new(-16, 32 * Swing(t), 0),
        Arms = new(Raise: 52, Spread: 10, Elbow: 118, Across: 16),
        Feet = new(Out: 0.16f),
    });

    /// <summary>A hand to the mouth and the other in the air.</summary>
    public static readonly Clip Yelling = Loop("Yelling", 1.4f, t => Upright with
    {
        Shift = new(0, -0.1f, 0.08f * Swing(t)),
        Chest = new(2 + 8 * Swing(t), 0, 5),
        Head = new(-20, 0, 0),
        LeftArm = new(Raise: 68, Spread: 16, Elbow: 108, Across: 22),
        RightArm = new(Raise: 12, Spread: 140 + 20 * Swing(t, 2), Elbow: 18),
        LeftFoot = new(Forward: 0.35f),
        RightFoot = new(Forward: -0.3f),
    });

    /// <summary>Ends turned round, crouched in the doorway.</summary>
    public static readonly Clip Jump = new Clip("Jump")
        .Key(0, Huddled with { Shift = new(0, -0.45f, 0), Arms = new(Raise: -40, Spread: 20, Elbow: 30) })
        .Key(0.35f, Upright with
        {
            Carry = new(0, 1.3f, 0),
            Hips = new(18, 0, 0),
            Head = new(-20, 0, 0),
            Arms = new(Raise: 135, Spread: 28, Elbow: 20),
            LeftFoot = new(Forward: 0.7f, Up: 0.8f),
            RightFoot = new(Forward: -1.1f, Up: 0.6f, Point: 70),
        })
        .Key(0.75f, Huddled, Ease.InQuad)
        .Event(0.75f, Boarded)
        .Key(1.2f, Huddled with { Tumble = new(0, 180, 0) });

    /// <summary>
    /// The bob is added to the crouch's own Shift, so the hips move while the feet stay put.
    /// </summary>
    public static readonly Clip Aboard = Loop("Aboard", 0.7f, t => Huddled with
    {
        Tumble = new(0, 180, 0),
        Shift = Huddled.Shift + Vector3.Up * 0.05f * Swing(t),
        Head = new(-26, 0, 6 * Swing(t)),
        RightArm = new(Raise: 45, Spread: 105 + 22 * Swing(t), Elbow: 30),
    });
}
