/*
 * Defines the sounds of menus, shops, rewards and games of chance. Most layer a few short tones,
 * and the tuneful ones add a line of notes that Play reads at a fixed step in seconds, with "+"
 * joining notes that sound together. Offsets given to At are often steps counted by hand: in
 * BigReward the kick and cymbal at 0.54 meet the last chord, six steps of 0.09 in. Change a step
 * or a line of notes and those offsets must follow.
 */
using static LastLift.Content.Instruments;
using static LastLift.Content.Tone;
using static LastLift.Content.ToneLayers;

namespace LastLift.Content;

public static partial class Sounds
{
    public static SoundClip Click { get; } =
        new Recipe(0.3f, Sine(520, 0.07f).Glide(820), Tick(2600).Gain(0.5f), Thump(220, 0.05f).Gain(0.4f)).Clip();

    /// <summary>
    /// The fall from Eb to C marks the refusal.
    /// </summary>
    public static SoundClip Denied { get; } = new Recipe(0.3f, Play(Bass, "Eb3 . C3 -", 0.06f)).Clip();

    public static SoundClip Whoosh { get; } = new Recipe(0.2f, Rush(400, 2600, 0.28f), Rush(200, 700, 0.3f)).Clip();

    /// <summary>
    /// The rest at the start holds the notes back by 0.05, behind the rush. Both rise here, and
    /// both fall in PopupClose.
    /// </summary>
    public static SoundClip PopupOpen { get; } =
        new Recipe(0.24f, [Rush(500, 2400, 0.18f), .. Play(Marimba, ". C5 G5", 0.05f).Gain(0.4f)]).Clip();

    public static SoundClip PopupClose { get; } =
        new Recipe(0.2f, [Rush(2000, 450, 0.16f), .. Play(Marimba, "G4 C4", 0.05f).Gain(0.3f)]).Clip();

    public static SoundClip Pop { get; } = new Recipe(0.28f, Sine(260, 0.1f).Glide(980), Tick(1500).Gain(0.3f)).Clip();

    public static SoundClip CardFlip { get; } =
        new Recipe(0.13f, Tick(2100), Noise(0.05f).High(3000).Gain(0.4f), Tick(1200).At(0.04f)).Clip();

    public static SoundClip CountTick { get; } =
        new Recipe(0.16f, Triangle(880, 0.06f), Sine(1760, 0.04f).Gain(0.4f), Tick(3000).Gain(0.3f)).Clip();

    public static SoundClip CountEnd { get; } = new Recipe(0.28f, Play(Bell, "G5+D6", 0.05f)).Clip();

    /// <summary>
    /// The two sines are G6 and E7, the higher one 0.045 seconds later and ringing three times as
    /// long.
    /// </summary>
    public static SoundClip Coin { get; } = new Recipe(0.22f,
        Clank(2350, 0.12f).Gain(0.4f),
        Sine(1568, 0.1f),
        Sine(2637, 0.3f).At(0.045f).Gain(0.8f),
        Tick(5200).Gain(0.3f)).Clip();

    /// <summary>
    /// 22 coins in 1.2 seconds are about 0.055 apart, so tones of 0.2 run together into a shower.
    /// </summary>
    public static SoundClip CoinShower { get; } =
        new Recipe(0.35f, Scattered(22, 1.2f, v => Sine(2000 + v * 1900, 0.2f).Metallic(1.41f, 0.8f)))
            .Echoing(0.15f).Clip();

    public static SoundClip Gem { get; } = new Recipe(0.24f, Play(Bell, "A6 E7", 0.04f)).Echoing(0.25f).Clip();

    /// <summary>
    /// The bell chord waits until both ticks have sounded.
    /// </summary>
    public static SoundClip Purchase { get; } = new Recipe(0.38f,
    [
        Tick(900),
        Clank(700, 0.08f).Gain(0.5f),
        Tick(1600).At(0.06f),
        .. Play(Bell, "C6+G6+C7 -", 0.1f).At(0.11f).Gain(0.5f),
    ]).Clip();

    public static SoundClip Upgrade { get; } = new Recipe(0.38f,
        [.. Play(Pluck, "C4 G4 C5 G5+E5 -", 0.055f), Rush(600, 5000, 0.3f).Gain(0.6f), Clank(1050, 0.12f).Gain(0.3f)])
        .Echoing(0.2f).Clip();

    /// <summary>
    /// The second tick and the thump share the offset 0.11, so they are heard as one click into
    /// place.
    /// </summary>
    public static SoundClip Equip { get; } =
        new Recipe(0.34f, Tick(1200), Clank(480, 0.08f).Gain(0.5f), Tick(2100).At(0.11f), Thump(200, 0.1f).At(0.11f))
            .Clip();

    public static SoundClip PickUp { get; } =
        new Recipe(0.36f, Play(Bell, "D6 F#6 A6 D7", 0.055f)).Echoing(0.2f).Clip();

    /// <summary>
    /// The last chord falls three steps in, at 0.225, and the sparkle starts with it.
    /// </summary>
    public static SoundClip Reward { get; } = new Recipe(0.4f,
        [.. Play(Marimba, "C5 E5 G5 C6+E6 -", 0.075f), .. Sparkle(0.6f).At(0.22f)]).Echoing(0.25f).Clip();

    /// <summary>A jackpot, a new gun, a new helicopter.</summary>
    public static SoundClip BigReward { get; } = new Recipe(0.5f,
    [
        .. Play(Brass, "D4+A4 F#4+D5 A4+F#5 . B4+G5 . D5+F#5+A5 - - - - -", 0.09f),
        .. Sparkle(1.2f).At(0.55f),
        .. Kick().At(0.54f),
        .. Cymbal().At(0.54f),
    ]).Echoing(0.3f).Clip();

    public static SoundClip ChestShake { get; } = new Recipe(0.35f,
        new[] { Thump(190, 0.08f), Tick(700), Clank(1250, 0.06f).At(0.02f).Gain(0.25f) }.Repeated(5, 0.1f)).Clip();

    /// <summary>
    /// Sparkle is quiet by itself, with a gain of 0.2, so it is doubled here to be heard over the
    /// rush.
    /// </summary>
    public static SoundClip ChestOpen { get; } = new Recipe(0.45f,
        [Clank(420, 0.14f), Thump(160, 0.2f), Rush(500, 5000, 0.5f).At(0.05f), .. Sparkle(0.9f).At(0.25f).Gain(2)])
        .Echoing(0.25f).Clip();

    /// <summary>
    /// The six ticks start from 0 to 0.2, and the lever hits its stop at 0.26, after the last.
    /// </summary>
    public static SoundClip LeverPull { get; } = new Recipe(0.36f,
        [.. new[] { Tick(1400) }.Repeated(6, 0.04f), Clank(260, 0.2f).At(0.26f), Thump(150, 0.15f).At(0.26f)]).Clip();

    /// <summary>
    /// Three lengths have to agree: 16 clicks of 0.06, eight notes of 0.12 and the loop all come to
    /// 0.96 seconds.
    /// </summary>
    public static SoundClip ReelSpin { get; } = new Recipe(0.2f,
    [
        .. new[] { Tick(1700), Tick(1100).At(0.03f).Gain(0.6f) }.Repeated(16, 0.06f),
        .. Play(Marimba, "C5 E5 G5 E5 D5 F5 A5 F5", 0.12f).Gain(0.35f),
    ]).Looped(0.96f).Clip();

    public static SoundClip ReelStop { get; } =
        new Recipe(0.38f, Thump(210, 0.14f), Tick(1000), Clank(540, 0.1f).Gain(0.4f)).Clip();

    public static SoundClip WheelTick { get; } =
        new Recipe(0.24f, Tick(1900), Triangle(950, 0.035f).Glide(600).Gain(0.6f)).Clip();

    /// <summary>
    /// The tones overlap in a random order, so the notes keep to D, E, G and A, which have no
    /// semitone between them to clash.
    /// </summary>
    private static Tone[] Sparkle(float seconds)
    {
        // The index is v times 6, cut to a whole number: 0.5 picks A6. This needs v to be at least
        // 0 and below 1, as 1 would reach past the end.
        string[] notes = ["D6", "E6", "G6", "A6", "D7", "E7"];
        return Scattered(12, seconds, v => Sine(Note.Hertz(notes[(int)(v * notes.Length)]), 0.3f).Gain(0.2f));
    }
}
