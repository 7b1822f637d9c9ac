/*
 * Defines the calls for special kills, the countdown, and the tunes for winning and losing. Three
 * of the kill calls pass a guitar line and a brass line to Stinger, which returns a recipe that
 * the property then turns into a clip. The others place their drums by offsets that match a step
 * of their own tune.
 */
using static LastLift.Content.Instruments;
using static LastLift.Content.Tone;

namespace LastLift.Content;

public static partial class Sounds
{
    public static SoundClip HeadShotCall { get; } =
        new Recipe(0.36f, [.. Play(Bell, "E6 B6", 0.06f), .. Play(Pluck, "E4 B4+E5", 0.06f)]).Echoing(0.15f).Clip();

    public static SoundClip MonsterKillCall { get; } = Stinger("A2 A2 . C3 - - - -", "A4 A4 . C5+G5 - - - -").Clip();

    public static SoundClip UnstoppableCall { get; } =
        Stinger("A2 C3 D3 . E3 - - - -", "A4 C5 D5 . E5+B5 - - - -").Clip();

    public static SoundClip UltraKillCall { get; } =
        Stinger("E3 E3 G3 G3 . A3 - - - - -", "E5 E5 G5 G5 . A5+C#6+E6 - - - - -").Clip();

    /// <summary>
    /// The wobbling sine enters with the second chord, two steps of 0.09 in.
    /// </summary>
    public static SoundClip FattyCall { get; } = new Recipe(0.45f,
        [.. Play(Brass, "G2+G3 . C2+C3 - -", 0.09f), Sine(140, 0.5f).Glide(420).Warble(16, 0.2f).At(0.18f).Gain(0.5f)])
        .Echoing(0.15f).Clip();

    public static SoundClip CountdownTick { get; } =
        new Recipe(0.35f, [.. Marimba(Note.Hertz("A4"), 0.1f), Tick(1800)]).Clip();

    public static SoundClip CountdownGo { get; } =
        new Recipe(0.45f, [.. Play(Brass, "A4+E5+A5 - -", 0.12f), .. Kick(), .. Cymbal()]).Echoing(0.2f).Clip();

    /// <summary>
    /// The last chord falls on step eight, at 0.8, together with the kick and cymbal. Four snare
    /// hits from 0.6 to 0.75 lead up to it, and the bells follow at 0.9.
    /// </summary>
    public static SoundClip Victory { get; } = new Recipe(0.5f,
    [
        .. Play(Brass, "G4 C5 E5 . D5+F5 . D5+G5 . E5+G5+C6 - - - - - -", 0.1f),
        .. Play(Bass, "C2 - - . Bb1 - G1 - C2 - - - - - -", 0.1f),
        .. Play(Bell, "C6 E6 G6 C7", 0.07f).At(0.9f).Gain(0.35f),
        .. Snare().Repeated(4, 0.05f).At(0.6f).Gain(0.4f),
        .. Kick().At(0.8f),
        .. Cymbal().At(0.8f),
    ]).Echoing(0.25f).Clip();

    /// <summary>
    /// The thump joins the last chord, six steps of 0.15 in.
    /// </summary>
    public static SoundClip Defeat { get; } = new Recipe(0.42f,
    [
        .. Play(Brass, "C4+E4 - B3+D4 - G#3+B3 - E3+A3+C4 - - - - -", 0.15f),
        .. Play(Bass, "A2 - F2 - E2 - A1 - - - - -", 0.15f),
        Thump(90, 0.9f).At(0.9f),
    ]).Echoing(0.3f).Clip();

    /// <summary>A riff of guitar and brass that lands on a crash with its last note.</summary>
    private static Recipe Stinger(string guitar, string brass)
    {
        const float Step = 0.085f;
        var riff = Play(Guitar, guitar, Step);
        // Only the guitar sets the landing, so the brass line has to place its last note on the
        // same step. In "A2 A2 . C3 - - - -" that is step three, at 0.255 seconds. A line without
        // a note would make Max throw.
        var landing = riff.Max(tone => tone.Start);
        return new Recipe(
            0.5f, [.. riff, .. Play(Brass, brass, Step), .. Snare(), .. Kick().At(landing), .. Cymbal().At(landing)])
            .Echoing(0.25f);
    }
}
