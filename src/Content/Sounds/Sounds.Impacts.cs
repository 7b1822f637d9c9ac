/*
 * Defines the sounds of hits, bursts, explosions and breaking things. Squelch, Bubbles, Rubble and
 * Blast return arrays of tones, which the recipes spread among their own layers and scale with
 * Gain or move with At. Scattered spreads a number of short tones over a stretch of time and hands
 * each a value v, from which the callback works out a pitch, so the pieces differ.
 */
using static LastLift.Content.Tone;
using static LastLift.Content.ToneLayers;

namespace LastLift.Content;

public static partial class Sounds
{
    public static SoundClip ImpactWall { get; } =
        new Recipe(0.2f, Noise(0.1f).Band(2200, 700), Thump(260, 0.05f).Gain(0.4f)).Clip();

    public static SoundClip ImpactFlesh { get; } = new Recipe(0.26f, Squelch(1300, 0.14f)).Clip();

    public static SoundClip HeadPop { get; } =
        new Recipe(0.42f, [.. Squelch(1900, 0.22f), Sine(380, 0.08f).Glide(1300).Gain(0.8f)]).Clip();

    /// <summary>
    /// The second, weaker thump at 0.13 is the body settling after it lands.
    /// </summary>
    public static SoundClip BodyFall { get; } =
        new Recipe(0.3f, Thump(120, 0.2f), Noise(0.14f).Low(700, 200), Thump(100, 0.12f).At(0.13f).Gain(0.4f)).Clip();

    public static SoundClip Explosion { get; } = new Recipe(0.8f, Blast(1, 1.8f)).Saturated(1.5f).Echoing(0.2f).Clip();

    /// <summary>
    /// Unlike the slow shot of a gun, this isn't derived from the normal sound: pitch and length
    /// are set by hand, so a change to Explosion has to be matched here.
    /// </summary>
    public static SoundClip ExplosionSlow { get; } =
        new Recipe(0.8f, Blast(0.55f, 2.8f)).Saturated(1.5f).Echoing(0.35f).Clip();

    /// <summary>The city's answer to a blast, under the blast itself.</summary>
    public static SoundClip ExplosionRumble { get; } = new Recipe(0.35f,
        Noise(2.2f).Low(260, 60).Swell(0.15f).Flutter(9, 0.4f).Gain(6),
        Sine(48, 1.6f).Glide(32).Swell(0.1f)).Clip();

    public static SoundClip FatBurst { get; } =
        new Recipe(0.65f, [.. Squelch(700, 0.6f), .. Blast(1.3f, 0.5f).Gain(0.5f), .. Bubbles(0.7f)]).Clip();

    public static SoundClip WoodBreak { get; } = new Recipe(0.5f,
    [
        Thump(150, 0.2f),
        Noise(0.12f).Band(1700, 800).Gain(2),
        .. Scattered(12, 0.6f, v => Noise(0.08f).Band(400 + v * 900, resonance: 7).Gain(5)),
    ]).Clip();

    public static SoundClip GlassBreak { get; } = new Recipe(0.42f,
        [Noise(0.3f).High(3500), .. Scattered(18, 0.8f, v => Clank(2600 + v * 3400, 0.16f).Gain(0.35f))]).Clip();

    public static SoundClip StoneBreak { get; } =
        new Recipe(0.55f, [Thump(100, 0.4f), Noise(0.7f).Low(1800, 200).Driven(2), .. Rubble(1)]).Clip();

    /// <summary>
    /// Seven clanks within 0.8 seconds, each 0.5 long, ring over one another.
    /// </summary>
    public static SoundClip MetalCrash { get; } = new Recipe(0.5f,
        [Thump(120, 0.25f), Noise(0.2f).Band(2400), .. Scattered(7, 0.8f, v => Clank(210 + v * 520, 0.5f).Gain(0.6f))])
        .Echoing(0.2f).Clip();

    public static SoundClip RopeSnap { get; } = new Recipe(0.45f,
        Noise(0.04f).High(1500), Saw(240, 0.45f).Glide(70).Low(2500, 300, 3).Warble(22, 0.08f).Gain(0.6f)).Clip();

    /// <summary>
    /// The motor runs from 0.08 to 0.63, so the thump at 0.6 lands just as it stops.
    /// </summary>
    public static SoundClip DoorOpen { get; } = new Recipe(0.4f,
        Clank(330, 0.15f),
        Saw(70, 0.55f).Glide(115).Band(1100, 1500, 6).Swell(0.1f).Held(0.2f).At(0.08f).Gain(2),
        Thump(130, 0.2f).At(0.6f)).Clip();

    /// <summary>
    /// The thump follows the given pitch: 1300 Hz gives a band falling to 325 Hz over a thump at
    /// about 217 Hz.
    /// </summary>
    private static Tone[] Squelch(float hertz, float seconds) =>
    [
        Noise(seconds).Band(hertz, hertz / 4, 4).Flutter(45, 0.6f).Gain(4),
        Thump(hertz / 6, seconds * 0.7f).Gain(0.7f),
    ];

    /// <summary>
    /// Each bubble rises, by 400 Hz or more: a v of 0.5 glides from 350 to 850 Hz.
    /// </summary>
    private static Tone[] Bubbles(float seconds) =>
        Scattered(9, seconds, v => Sine(200 + v * 300, 0.07f).Glide(600 + v * 500).Gain(0.35f));

    /// <summary>
    /// The count stays at 16 whatever the length, so a shorter stretch gives denser rubble.
    /// </summary>
    private static Tone[] Rubble(float seconds) =>
        Scattered(16, seconds, v => Noise(0.06f).Band(500 + v * 2200, resonance: 3).Gain(1.2f));

    /// <summary>
    /// With a pitch of 1 and 1.8 seconds, the thump lasts 1.08 and the rubble starts at 0.216,
    /// spread over 1.26. The pitch leaves the rubble, the end of the noise sweep at 90 Hz and the
    /// length of the crack as they are.
    /// </summary>
    private static Tone[] Blast(float pitch, float seconds) =>
    [
        Noise(0.05f).High(900 * pitch).Gain(0.7f),
        Noise(seconds).Low(4200 * pitch, 90).Driven(5),
        Thump(105 * pitch, seconds * 0.6f).Gain(1.2f),
        .. Rubble(seconds * 0.7f).At(seconds * 0.12f).Gain(0.5f),
    ];
}
