/*
 * Defines each gait as stride and leg settings plus a Carriage function, which takes a stance for
 * the legs and the phase t and returns it with the upper body posed. Carriages use "with" and
 * leave the feet alone, so the leg motion passes through unchanged. Reaching and Lumbering hold
 * the shared carriages, and some gaits replace single parts of what Reaching returns. A replaced
 * part loses all of the helper's motion, since nothing is added together. Stride also serves
 * outside this class: the older zombies divide their speed by Lurch's to pace its clip.
 */
using static LastLift.Content.Cycles;

namespace LastLift.Content;

/// <summary>How each kind of zombie gets about: hunched, with its face up and its arms out.</summary>
public static class ZombieGaits
{
    /// <summary>
    /// Replaces the hips that Reaching gives: they lean 8 instead of 12 and roll 7 instead of 3,
    /// late in the step, which suits the strong limp.
    /// </summary>
    public static readonly Gait Shamble = new("Shamble")
    {
        Stride = 3.8f,
        Lift = 0.45f,
        Limp = 0.6f,
        Bounce = 0.06f,
        Carriage = (legs, t) => Reaching(legs, t, hunch: 24) with
        {
            Hips = new(8, 8 * Swing(t), 7 * Swing(t, peak: 0.7f)),
        },
    };

    /// <summary>
    /// The plain form of Reaching, with nothing replaced.
    /// </summary>
    public static readonly Gait Run = new("Run")
    {
        Stride = 5.6f,
        Carriage = (legs, t) => Reaching(legs, t, hunch: 26),
    };

    /// <summary>One arm claws ahead while the other dangles.</summary>
    public static readonly Gait Lurch = new("Lurch")
    {
        Stride = 5.2f,
        Limp = 0.35f,
        Carriage = (legs, t) => Reaching(legs, t, hunch: 22) with
        {
            Chest = new(22, -16 - 9 * Swing(t), 9),
            Head = new(-32 + 6 * Swing(t, 2, 0.25f), 14, -18 + 6 * Swing(t)),
            LeftArm = new(
                45 - 40 * Swing(t, peak: 0.1f), Spread: 22, Elbow: 30 - 20 * Swing(t, peak: 0.25f), Wrist: 20),
            RightArm = new(
                122 + 16 * Swing(t), Spread: 32, Elbow: 18, Wrist: 40 + 18 * Swing(t, peak: 0.15f), Across: -10),
        },
    };

    /// <summary>
    /// The arms pump far more than in Reaching: with Swing(t) at 1 the left is at 73 and the right
    /// at 157.
    /// </summary>
    public static readonly Gait Sprint = new("Sprint")
    {
        Stride = 7.2f,
        Lift = 0.9f,
        Carriage = (legs, t) => Reaching(legs, t, hunch: 30) with
        {
            LeftArm = new(115 - 42 * Swing(t), Spread: 24, Elbow: 30 + 20 * Swing(t, peak: 0.2f), Wrist: 35),
            RightArm = new(115 + 42 * Swing(t), Spread: 24, Elbow: 30 - 20 * Swing(t, peak: 0.2f), Wrist: 35),
        },
    };

    /// <summary>
    /// Builds on the legs directly, nearly upright. The head rolls by -10 against the hips' 9, a
    /// little later in the step, so the body rocks while the head lags behind.
    /// </summary>
    public static readonly Gait Waddle = new("Waddle")
    {
        Stride = 3.8f,
        Contact = 1.5f,
        Lift = 0.45f,
        Crouch = 0.2f,
        Width = 0.1f,
        Carriage = (legs, t) => legs with
        {
            Hips = new(2, 10 * Swing(t), 9 * Swing(t, peak: 0.2f)),
            Chest = new(2, -8 * Swing(t), 4 * Swing(t, peak: 0.35f)),
            Head = new(-8, 0, -10 * Swing(t, peak: 0.3f)),
            Jaw = 14 + 10 * Swing(t, 2, 0.3f),
            LeftArm = new(60 - 22 * Swing(t), Spread: 42, Elbow: 28, Wrist: 30),
            RightArm = new(60 + 22 * Swing(t), Spread: 42, Elbow: 28, Wrist: 30),
        },
    };

    /// <summary>Low, with the knuckles nearly on the ground.</summary>
    public static readonly Gait Prowl = new("Prowl")
    {
        Stride = 5.6f,
        Contact = 1.9f,
        Crouch = 0.55f,
        Bounce = 0.14f,
        Lift = 0.55f,
        Width = 0.22f,
        Carriage = (legs, t) => legs with
        {
            Hips = new(38, 8 * Swing(t), 0),
            Chest = new(28 + 5 * Swing(t, 2, 0.2f), -14 * Swing(t), 0),
            Head = new(-66, 6 * Swing(t), 0),
            Jaw = 22,
            LeftArm = new(72 - 48 * Swing(t), Spread: 26, Elbow: 40 + 30 * Swing(t, peak: 0.3f), Wrist: 10),
            RightArm = new(72 + 48 * Swing(t), Spread: 26, Elbow: 40 - 30 * Swing(t, peak: 0.3f), Wrist: 10),
        },
    };

    /// <summary>
    /// A swing of 38 carries each arm between -12 and 64 as Swing goes from -1 to 1.
    /// </summary>
    public static readonly Gait Charge = new("Charge")
    {
        Stride = 4.4f,
        Lift = 0.55f,
        Width = 0.12f,
        Carriage = (legs, t) => Lumbering(legs, t, swing: 38),
    };

    /// <summary>
    /// Shorter steps than Charge, 3.1 against 4.4, and a smaller arm swing, from 0 to 52.
    /// </summary>
    public static readonly Gait Stomp = new("Stomp")
    {
        Stride = 3.1f,
        Lift = 0.5f,
        Bounce = 0.07f,
        Width = 0.14f,
        Carriage = (legs, t) => Lumbering(legs, t, swing: 26),
    };

    /// <summary>
    /// The hunch bends the chest, and the head takes it off again: 12 + (hunch - 4) - (hunch + 12)
    /// is -4 for any hunch, so the face stays up. Yaw cancels as well, 9 - 15 + 6 = 0, which keeps
    /// the head pointing ahead while hips and chest twist against each other. Both arms add the
    /// hunch, so a deeper bend does not lower them. The two sides differ slightly, to avoid a
    /// symmetrical look.
    /// </summary>
    private static Stance Reaching(Stance legs, float t, float hunch) => legs with
    {
        Hips = new(12, 9 * Swing(t), 3 * Swing(t, peak: 0.15f)),
        Chest = new(hunch - 4 + 4 * Swing(t, 2, 0.2f), -15 * Swing(t), -4 * Swing(t, peak: 0.2f)),
        Head = new(-hunch - 12 + 5 * Swing(t, 2, 0.3f), 6 * Swing(t), 10 + 7 * Swing(t, peak: 0.35f)),
        Jaw = 16 + 12 * Swing(t, peak: 0.4f),
        LeftArm = new(
            hunch + 80 - 11 * Swing(t, peak: 0.1f), Spread: 14, Elbow: 16, Wrist: 32 + 16 * Swing(t, 2, 0.3f)),
        RightArm = new(
            hunch + 72 + 13 * Swing(t, peak: 0.1f), Spread: 16, Elbow: 22, Wrist: 36 + 16 * Swing(t, 2, 0.35f)),
    };

    /// <summary>
    /// Here too the average pitch is 8 + 14 - 26 = -4 and the yaw 9 - 20 + 11 = 0, so the head
    /// holds steady over a heavy twist. The swing parameter, unlike the Swing function, is only the
    /// size of the arms' stroke, in degrees.
    /// </summary>
    private static Stance Lumbering(Stance legs, float t, float swing) => legs with
    {
        Hips = new(8, 9 * Swing(t), 5 * Swing(t, peak: 0.2f)),
        Chest = new(14 + 3 * Swing(t, 2, 0.2f), -20 * Swing(t), -3 * Swing(t, peak: 0.2f)),
        Head = new(-26, 11 * Swing(t), 0),
        Jaw = 12 + 8 * Swing(t, 2, 0.25f),
        LeftArm = new(26 - swing * Swing(t), Spread: 22, Elbow: 48 - 18 * Swing(t, peak: 0.1f), Across: 10),
        RightArm = new(26 + swing * Swing(t), Spread: 22, Elbow: 48 + 18 * Swing(t, peak: 0.1f), Across: 10),
    };
}
