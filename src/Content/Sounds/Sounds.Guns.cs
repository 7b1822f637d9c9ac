/*
 * Defines the voices of the guns and of what they launch, each as a peak level and a list of
 * layered tones. A GunSound takes its recipe and makes the single and slowed shots at once, and
 * its bursts on demand, so a change to a recipe here reaches all three. Powder guns share Report
 * and add a small mechanical sound, while the others are layered by hand. Loops and launches skip
 * GunSound and become clips directly.
 */
using static LastLift.Content.Tone;

namespace LastLift.Content;

public static partial class Sounds
{
    /// <summary>
    /// Report turns these numbers into a crack above 1733 Hz, a blast filtered from 5200 down to
    /// 371 Hz and a thump at 150 Hz for 0.112 seconds.
    /// </summary>
    public static GunSound Minigun { get; } = new(new(0.7f, [.. Report(150, 5200, 0.14f), Tick(3400).Gain(0.3f)]));

    /// <summary>
    /// The tick comes after the crack of 0.02 seconds has ended. In the slow shot its start moves
    /// from 0.05 to 0.1.
    /// </summary>
    public static GunSound Rifle { get; } =
        new(new(0.7f, [.. Report(190, 7000, 0.22f), Tick(2400).At(0.05f).Gain(0.2f)]));

    public static GunSound SubmachineGun { get; } = new(new(0.6f, [.. Report(260, 9000, 0.1f), Tick(4800).Gain(0.4f)]));

    public static GunSound HeavyGun { get; } =
        new(new(0.8f, [.. Report(110, 3600, 0.32f), Clank(620, 0.09f).At(0.07f).Gain(0.15f)]));

    public static GunSound NailGun { get; } = new(new(0.6f,
        Noise(0.09f).High(3000), Clank(900, 0.07f).Gain(0.5f), Thump(240, 0.08f)));

    public static GunSound PlasmaGun { get; } = new(new(0.5f,
        Saw(1300, 0.2f).Glide(140).Low(5000, 600, 3).Gain(0.6f),
        Sine(420, 0.18f).Glide(90).Metallic(2, 2).Gain(0.6f),
        Thump(140, 0.12f)));

    public static GunSound LaserGun { get; } = new(new(0.45f,
        Square(2300, 0.17f).Glide(260).Low(6000, 1500).Gain(0.4f),
        Saw(1150, 0.2f).Glide(120).Warble(55, 0.2f).Gain(0.4f),
        Thump(180, 0.08f).Gain(0.7f)));

    /// <summary>
    /// The opening sine rises, where the plasma and laser tones fall.
    /// </summary>
    public static GunSound SparkleGun { get; } = new(new(0.5f,
        Sine(500, 0.07f).Glide(1100),
        Sine(2093, 0.22f).Metallic(3.5f, 1).At(0.015f).Gain(0.35f),
        Noise(0.14f).High(6500).Gain(0.35f),
        Thump(200, 0.08f).Gain(0.7f)));

    /// <summary>
    /// Each layer lasts the one second of the loop, and 108 and 432 Hz both fit whole cycles into
    /// it. Change the lengths and the loop together.
    /// </summary>
    public static SoundClip BeamLoop { get; } = new Recipe(0.4f,
        Sustained(Saw(108, 1).Low(1500, resonance: 3).Flutter(12, 0.3f)),
        Sustained(Sine(432, 1).Warble(8, 0.03f).Gain(0.35f)),
        Sustained(Noise(1).Band(4200).Flutter(32, 0.9f).Gain(0.6f))).Looped(1).Clip();

    public static SoundClip RocketLaunch { get; } = new Recipe(0.6f,
        Thump(130, 0.25f),
        Noise(0.12f).Low(4000, 800),
        Noise(1).Band(500, 2600).Swell(0.05f).Driven(3)).Clip();

    public static SoundClip RocketFlight { get; } = new Recipe(0.22f,
        Sustained(Noise(1).Band(900).Flutter(24, 0.4f)),
        Sustained(Noise(1).Low(220).Gain(2))).Looped(1).Clip();

    /// <summary>
    /// The narrow band lets little of the noise through, hence the gain of 5. The tick starts as
    /// the thump ends, at 0.3.
    /// </summary>
    public static SoundClip MortarLaunch { get; } = new Recipe(0.65f,
        Thump(170, 0.3f),
        Noise(0.25f).Band(420, 240, 7).Gain(5),
        Noise(0.06f).Low(3000).Gain(0.6f),
        Tick(1500).At(0.3f).Gain(0.2f)).Clip();

    /// <summary>
    /// For 2000 Hz the whistle glides down to 900 while the rush falls to 1000, both over 1.3
    /// seconds.
    /// </summary>
    public static SoundClip[] ShellWhistles { get; } = Variants("ShellWhistle", [1700, 2000, 2300], hertz =>
        new(0.14f, Sine(hertz, 1.3f).Glide(hertz * 0.45f).Swell(0.3f).Held(0.4f), Rush(hertz, hertz / 2, 1.3f)));

    public static SoundClip GrenadeThrow { get; } =
        new Recipe(0.35f, Clank(2600, 0.1f).Gain(0.3f), Rush(500, 1800, 0.3f).At(0.05f)).Clip();

    /// <summary>The crack, the blast and the push in the chest of a cartridge going off.</summary>
    private static Tone[] Report(float bodyHertz, float crackHertz, float seconds) =>
    [
        Noise(0.02f).High(crackHertz / 3).Gain(0.7f),
        Noise(seconds).Low(crackHertz, crackHertz / 14).Driven(3),
        Thump(bodyHertz, seconds * 0.8f),
    ];
}
