/*
 * Supplies the standing, grasping, flinching and roaring clips, nearly all derived from the one
 * Slouch pose. Loops pass a function of the phase t, which varies a base pose with Swing; one-off
 * clips key fixed poses and mostly return to Slouch. Static fields in a file initialize from top
 * to bottom, so Slouch has to come before Bellow and the clips that read it, and Grasp before
 * Idles. Recoil and Flinch are the helpers that turn a blow into a pose and a pose into a clip.
 */
using static LastLift.Content.Cycles;

namespace LastLift.Content;

/// <summary>What zombies do besides running. This file has standing about, being hit and roaring.</summary>
public static partial class ZombieClips
{
    /// <summary>The event of a zombie having made its entrance, on foot or over a wall.</summary>
    public const string Arrived = "Arrived";

    /// <summary>
    /// The shared base pose: a field that a "with" expression leaves out keeps its value from here,
    /// so a change shows in nearly every clip below. Pitch adds up to 6 + 20 - 24 = 2, leaving the
    /// face about level.
    /// </summary>
    public static readonly Stance Slouch = new()
    {
        Shift = new(0, -0.14f, -0.08f),
        Hips = new(6, 0, 0),
        Chest = new(20, 0, 0),
        Head = new(-24, 0, 12),
        Jaw = 10,
        Arms = new(Raise: 32, Spread: 16, Elbow: 18, Wrist: 10),
        LeftFoot = new(Forward: 0.2f, Out: 0.14f),
        RightFoot = new(Forward: -0.25f, Out: 0.14f),
    };

    /// <summary>
    /// Hips and feet stay as in Slouch; the chest goes from 20 to -16 and the arms spread from 16
    /// to 72.
    /// </summary>
    private static readonly Stance Bellow = Slouch with
    {
        Shift = new(0, -0.3f, 0),
        Chest = new(-16, 0, 0),
        Head = new(-12, 0, 0),
        Jaw = 38,
        Arms = new(Raise: 30, Spread: 72, Elbow: 75),
    };

    /// <summary>
    /// One key and an event at time 0, so Arrived is due as soon as the clip starts.
    /// </summary>
    public static readonly Clip Enter = new Clip("Enter").Key(0, Slouch).Event(0, Arrived);

    /// <summary>
    /// The arms paw in turn: with Swing(t) at 1 the left is raised to 122 and the right to 86.
    /// Idles reuses this clip.
    /// </summary>
    public static readonly Clip Grasp = Loop("Grasp", 1.3f, t => Slouch with
    {
        Chest = new(18, 9 * Swing(t), 0),
        Jaw = 16 + 14 * Swing(t, 2),
        LeftArm = new(104 + 18 * Swing(t), Spread: 14, Elbow: 24, Wrist: 30 - 22 * Swing(t, peak: 0.15f)),
        RightArm = new(104 - 18 * Swing(t), Spread: 14, Elbow: 24, Wrist: 30 + 22 * Swing(t, peak: 0.15f)),
    });

    public static readonly Clip Triumph = Loop("Triumph", 0.9f, t => Bellow with
    {
        Shift = new(0, -0.22f + 0.14f * Swing(t, 2), 0),
        Chest = new(-6, 0, 10 * Swing(t)),
        LeftArm = new(150 + 16 * Swing(t), Spread: 30, Elbow: 28, Wrist: 30),
        RightArm = new(150 - 16 * Swing(t), Spread: 30, Elbow: 28, Wrist: 30),
    });

    /// <summary>
    /// The order matters: the older zombies' Asleep state takes Idles[0], the sway.
    /// </summary>
    public static readonly Clip[] Idles =
    [
        Loop("Sway", 3.2f, t => Slouch with
        {
            Shift = new(0.16f * Swing(t), -0.16f, -0.08f),
            Chest = new(20, 0, 7 * Swing(t, peak: 0.1f)),
            Head = new(-20, 0, 16 * Swing(t, peak: 0.2f)),
        }),
        Loop("Peer", 4.5f, t => Slouch with
        {
            Chest = new(16, 22 * Swing(t), 0),
            Head = new(-22, 34 * Swing(t, peak: -0.06f), 8),
            Jaw = 12 + 8 * Swing(t, 3),
        }),
        Grasp,
        Loop("Doze", 3.6f, t => Slouch with
        {
            Chest = new(30 + 6 * Swing(t), 0, -6),
            Head = new(6 + 16 * Swing(t, peak: 0.1f), 0, -14),
            Jaw = 18 - 10 * Swing(t),
        }),
        Loop("Scratch", 2.4f, t => Slouch with
        {
            Head = new(-18, 10 * Swing(t), -16),
            RightArm = new(Raise: 130, Spread: 42, Elbow: 92 + 12 * Swing(t, 5), Wrist: -20, Across: 20),
        }),
        Loop("PowerUp", 1.6f, t => Bellow with
        {
            Chest = new(4 - 18 * Swing(t), 0, 2 * Swing(t, 5)),
            Jaw = 24 + 14 * Swing(t),
        }),
    ];

    /// <summary>
    /// A blow to one side, its mirror image, a head thrown back without a twist, and a doubling
    /// over.
    /// </summary>
    public static readonly Clip[] Hits =
    [
        Flinch(Recoil(twist: 30)),
        Flinch(Recoil(twist: 30).Mirrored()),
        Flinch(Recoil(twist: 0) with { Head = new(-45, 0, 0) }),
        Flinch(Slouch with
        {
            Shift = new(0, -0.4f, -0.45f),
            Chest = new(48, 0, 0),
            Arms = new(Raise: 50, Elbow: 80, Across: 35),
        }),
    ];

    /// <summary>
    /// Crouches until 0.35 and opens up by 0.65; BossRoar falls between them at 0.45. The head then
    /// sweeps from 24 to -24 before the return to Slouch.
    /// </summary>
    public static readonly Clip Roar = new Clip("Roar")
        .Key(0, Slouch)
        .Key(0.35f, Slouch with
        {
            Shift = new(0, -0.45f, -0.2f),
            Chest = new(40, 0, 0),
            Arms = new(Raise: 55, Elbow: 90, Across: 40),
        })
        .Event(0.45f, nameof(Zombie.BossRoar))
        .Key(0.65f, Bellow)
        .Key(1.05f, Bellow with { Head = new(-8, 24, 0) })
        .Key(1.5f, Bellow with { Head = new(-8, -24, 0) })
        .Key(2, Slouch);

    /// <summary>A giant rocked by a blast.</summary>
    public static readonly Clip Reel = new Clip("Reel")
        .Key(0, Slouch)
        .Key(0.2f, Recoil(twist: 18))
        .Key(0.8f, Slouch with
        {
            Shift = new(0, -0.6f, -0.3f),
            Chest = new(42, 0, 0),
            Head = new(0, 25, 0),
            Arms = new(Raise: 120, Elbow: 95),
        })
        .Key(1.3f, Slouch with { Shift = new(0, -0.5f, -0.3f), Chest = new(36, 0, 0), Head = new(-10, -25, 0) })
        .Key(2, Slouch);

    /// <summary>
    /// Spreads the twist over the spine and drops the right arm by twice as much. A twist of 30
    /// gives hips 10, chest 30, head 15 and a right arm at 85 - 60 = 25; at 0 both arms are raised
    /// to 85.
    /// </summary>
    private static Stance Recoil(float twist) => Slouch with
    {
        Shift = new(0, -0.22f, -0.45f),
        Hips = new(-8, twist / 3, 0),
        Chest = new(-20, twist, 0),
        Head = new(-18, twist / 2, -10),
        Jaw = 34,
        LeftArm = new(Raise: 85, Spread: 35, Elbow: 45, Wrist: 30),
        RightArm = new(Raise: 85 - 2 * twist, Spread: 55, Elbow: 35, Wrist: 30),
        RightFoot = new(Forward: -0.8f, Out: 0.2f),
    };

    /// <summary>
    /// Starts in the struck pose with half its Shift, so the blow shows from the first frame
    /// instead of growing out of Slouch. A Shift of -0.45 begins at -0.225 and is full at 0.14. The
    /// last key keeps the struck right foot where it is, so that foot does not slide while the body
    /// recovers.
    /// </summary>
    private static Clip Flinch(Stance struck) => new Clip("Hit")
        .Key(0, struck with { Shift = struck.Shift / 2 })
        .Key(0.14f, struck, Ease.OutQuad)
        .Key(0.6f, Slouch with { Chest = new(30, 0, 0), RightFoot = struck.RightFoot });
}
