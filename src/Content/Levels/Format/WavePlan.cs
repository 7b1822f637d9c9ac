using System.Globalization;

namespace LastLift.Content;

/// <summary>A group of zombies that is released together, or one after another.</summary>
public sealed record WavePlan
{
    /// <summary>Kinds and numbers, as in "usual*4, fat".</summary>
    public required string Zombies { get; init; }

    /// <summary>Seconds after the wave before it, or after the spawn point's start.</summary>
    public float Delay { get; init; }

    /// <summary>Seconds between its zombies, for a stream out of a door; 0 releases them all at once.</summary>
    public float Every { get; init; }

    /// <summary>Hit points for each zombie, in place of its kind's and the level's toughness.</summary>
    public float? Hp { get; init; }

    /// <summary>
    /// A kind for each zombie. A group whose number cannot be read comes back whole, as an unknown kind.
    /// </summary>
    public IEnumerable<string> Kinds() => Zombies.Split(',', StringSplitOptions.TrimEntries).SelectMany(group =>
        group.Split('*', StringSplitOptions.TrimEntries) is [var kind, var number]
        && int.TryParse(number, NumberStyles.None, CultureInfo.InvariantCulture, out var count) && count > 0
            ? Enumerable.Repeat(kind, count)
            : [group]);
}
