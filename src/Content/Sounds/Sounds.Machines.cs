/*
 * Defines the sounds of the helicopter, the wind, the lift and the alarm. In the loops, the length
 * given to Looped has to agree with the lengths and repeats of the layers.
 */
using static LastLift.Content.Tone;

namespace LastLift.Content;

public static partial class Sounds
{
    /// <summary>
    /// 24 beats at 12 a second fill exactly the 2 seconds of the loop, as the two sustained layers
    /// do.
    /// </summary>
    public static SoundClip Rotor { get; } = new Recipe(0.2f,
    [
        .. new[] { Noise(0.11f).Low(900, 160).Swell(0.008f).Gain(3), Thump(105, 0.1f) }.Repeated(24, 1 / 12f),
        Sustained(Noise(2).Band(650, resonance: 0.8f).Gain(0.35f)),
        Sustained(Saw(1240, 2).Band(2500, resonance: 3).Gain(0.04f)),
    ]).Looped(2).Clip();

    /// <summary>
    /// The second rush starts at 3, one second before the first ends, so the gusts overlap.
    /// </summary>
    public static SoundClip Wind { get; } = new Recipe(0.1f,
        Sustained(Noise(6).Low(350)),
        Rush(400, 900, 4).Gain(0.6f),
        Rush(800, 380, 4).At(3).Gain(0.5f)).Looped(6).Clip();

    public static SoundClip LiftDing { get; } =
        new Recipe(0.35f, Instruments.Play(Instruments.Bell, "E6 C6 -", 0.25f)).Echoing(0.2f).Clip();

    /// <summary>One wail of the warning that a zombie is on a survivor.</summary>
    public static SoundClip DangerAlarm { get; } = new Recipe(0.26f,
        new[]
        {
            Saw(520, 0.22f).Glide(780).Swell(0.02f).Held(0.06f).Low(2200),
            Square(262, 0.22f).Glide(392).Swell(0.02f).Held(0.06f).Low(1200).Gain(0.6f),
        }.Repeated(2, 0.27f)).Echoing(0.2f).Clip();
}
