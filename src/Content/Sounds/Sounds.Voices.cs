/*
 * Builds the voices of zombies, boss and survivors from layered tones, as clips that Recipe
 * renders. Growl and Cry each turn a pitch glide and two vowels into an array of tones, most of
 * them shaped by Spoken, while Breathing uses noise alone. The properties stack, shift and scale
 * those arrays. The All property finds the clips by reflection, so a new public static clip here
 * joins the bank unasked.
 */
using static LastLift.Content.Tone;

namespace LastLift.Content;

public static partial class Sounds
{
    /// <summary>
    /// Lower groans last longer: 78 hertz gives 0.5 + 60 / 78, about 1.27 seconds, and 125 hertz
    /// gives 0.98.
    /// </summary>
    public static SoundClip[] ZombieGroans { get; } = Variants("ZombieGroan", [78, 92, 108, 125], hertz =>
        new(0.2f, Growl(hertz, hertz * 0.78f, 0.5f + 60 / hertz, Vowel.Uh, Vowel.Oo)));

    public static SoundClip[] ZombieDeaths { get; } = Variants("ZombieDeath", [150, 180, 215], hertz =>
        new(0.28f, Growl(hertz, hertz * 0.4f, 0.5f, Vowel.Ah, Vowel.Oo)));

    /// <summary>
    /// Clip takes its name from the property it is called in, so renaming the property renames the
    /// clip.
    /// </summary>
    public static SoundClip ZombieAttack { get; } =
        new Recipe(0.36f, Growl(140, 220, 0.55f, Vowel.Uh, Vowel.Ah)).Clip();

    /// <summary>The horde, some way off.</summary>
    public static SoundClip ZombieRoar { get; } = new Recipe(0.17f,
        [.. Enumerable.Range(0, 11).SelectMany(i =>
            Growl(70 + i * 37 % 70, 62 + i * 23 % 50, 1.3f + i % 3 * 0.4f, i % 2 == 0 ? Vowel.Ah : Vowel.Uh, Vowel.Oh)
                .At(i * 0.62f + i % 3 * 0.15f))]).Echoing(0.5f).Looped(7).Clip();

    /// <summary>The horde has won.</summary>
    public static SoundClip ZombieScream { get; } = new Recipe(0.5f,
    [
        .. Growl(190, 120, 1.5f, Vowel.Ah, Vowel.Oh),
        .. Growl(280, 170, 1.2f, Vowel.Eh, Vowel.Ah).At(0.12f).Gain(0.7f),
        .. Growl(95, 70, 1.6f, Vowel.Ah, Vowel.Oo).At(0.05f),
    ]).Echoing(0.35f).Clip();

    public static SoundClip BossRoar { get; } = new Recipe(0.65f,
    [
        .. Growl(62, 44, 1.8f, Vowel.Ah, Vowel.Oo),
        .. Growl(96, 60, 1.6f, Vowel.Uh, Vowel.Oh).Gain(0.7f),
        Sine(55, 1.8f).Glide(38).Swell(0.2f).Held(0.8f).Gain(0.7f),
    ]).Echoing(0.3f).Clip();

    public static SoundClip BossStomp { get; } =
        new Recipe(0.6f, [Thump(85, 0.6f), Noise(0.4f).Low(600, 80).Gain(3), .. Rubble(0.4f).Gain(0.3f)]).Clip();

    /// <summary>
    /// No Clip call here, because Variants makes the clips and numbers their names from 1. The echo
    /// adds a 0.6 second tail, so each lasts 1.35 seconds.
    /// </summary>
    public static SoundClip[] SurvivorScreams { get; } = Variants("SurvivorScream", [330, 410, 560, 660], hertz =>
        new Recipe(0.14f, Cry(hertz, hertz * 0.85f, 0.75f, Vowel.Ah, Vowel.Eh)).Echoing(0.2f));

    public static SoundClip SurvivorDeath { get; } =
        new Recipe(0.36f, Cry(560, 240, 0.7f, Vowel.Ah, Vowel.Oh)).Echoing(0.2f).Clip();

    public static SoundClip SurvivorCheer { get; } = new Recipe(0.3f,
    [
        .. Cry(300, 420, 0.6f, Vowel.Ee, Vowel.Eh),
        .. Cry(440, 620, 0.55f, Vowel.Oo, Vowel.Oh).At(0.08f),
        .. Cry(520, 690, 0.6f, Vowel.Ee, Vowel.Ah).At(0.17f),
    ]).Echoing(0.25f).Clip();

    public static SoundClip Breath { get; } = new Recipe(0.3f, Breathing(1100)).Clip();

    /// <summary>Breathing inside a sealed suit.</summary>
    public static SoundClip SuitBreath { get; } = new Recipe(0.3f, Breathing(520)).Echoing(0.3f).Clip();

    // Two throats a little apart beat against each other, which is what makes it rasp.
    private static Tone[] Growl(float from, float to, float seconds, Vowel opening, Vowel closing) =>
    [
        Spoken(Saw(from, seconds).Glide(to).Warble(7, 0.04f).Flutter(31, 0.55f).Driven(2), opening, closing),
        Spoken(Saw(from * 0.53f, seconds).Glide(to * 0.51f).Warble(11, 0.06f).Gain(0.7f), opening, closing),
        Spoken(Noise(seconds).Flutter(23, 0.7f).Gain(0.7f), opening, closing),
        Saw(from, seconds).Glide(to).Warble(7, 0.04f).Low(350).Swell(seconds * 0.12f).Held(seconds * 0.5f).Gain(0.5f),
    ];

    /// <summary>
    /// Thinner than Growl: one driven saw and a little noise, with no flutter and no second saw
    /// beneath.
    /// </summary>
    private static Tone[] Cry(float from, float to, float seconds, Vowel opening, Vowel closing) =>
    [
        Spoken(Saw(from, seconds).Glide(to).Warble(6.5f, 0.025f).Driven(1.3f), opening, closing),
        Spoken(Noise(seconds).Gain(0.3f), opening, closing),
    ];

    /// <summary>
    /// Fades scale with the tone's own length: 0.75 seconds gives a 0.09 second attack and a 0.375
    /// second release. Setting a release also stops the tone decaying like a struck one.
    /// </summary>
    private static Tone Spoken(Tone throat, Vowel opening, Vowel closing) =>
        throat.Saying(opening, closing).Swell(throat.Seconds * 0.12f).Held(throat.Seconds * 0.5f);

    /// <summary>
    /// The first breath rises in pitch and ends at 0.9 seconds; the second falls from 1 to 2.2,
    /// leaving a short gap between them.
    /// </summary>
    private static Tone[] Breathing(float hertz) =>
        [Rush(hertz, hertz * 1.4f, 0.9f), Rush(hertz, hertz * 0.6f, 1.2f).At(1)];
}
