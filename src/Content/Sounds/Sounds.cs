using System.Reflection;

namespace LastLift.Content;

/// <summary>Every sound of the game, a file for each family. Naming one costs nothing until it is heard.</summary>
public static partial class Sounds
{
    /// <summary>The whole bank, for making it ahead of need.</summary>
    public static IEnumerable<SoundClip> All =>
        typeof(Sounds).GetProperties(BindingFlags.Public | BindingFlags.Static)
            .Where(property => property.Name != nameof(All))
            .SelectMany(property => property.GetValue(null) switch
            {
                SoundClip clip => [clip],
                GunSound gun => [gun.Shot, gun.SlowShot],
                SoundClip[] variants => variants,
                _ => [],
            });

    private static SoundClip[] Variants(string name, float[] pitches, Func<float, Recipe> recipe) =>
        [.. pitches.Select((hertz, i) => recipe(hertz).Clip($"{name}{i + 1}"))];

    /// <summary>A steady bed for a loop: it overlaps itself by one cross-fade.</summary>
    private static Tone Sustained(Tone tone)
    {
        const float Overlap = 0.25f;
        return (tone with { Seconds = tone.Seconds + Overlap }).Swell(Overlap).Held(Overlap);
    }

    private static Tone Thump(float hertz, float seconds) => Tone.Sine(hertz, seconds).Glide(hertz / 3).Driven(1.8f);

    private static Tone Tick(float hertz) => Tone.Noise(0.03f).Band(hertz, resonance: 4).Gain(2.5f);

    private static Tone Clank(float hertz, float seconds) => Tone.Sine(hertz, seconds).Metallic(1.41f, 2.6f);

    private static Tone Rush(float from, float to, float seconds) =>
        Tone.Noise(seconds).Band(from, to).Swell(seconds / 2).Held(seconds / 2);
}
