using System.Text.Json.Serialization;

namespace LastLift.Config;

/// <summary>A list of levels in the order of play.</summary>
public sealed class LevelSettings : IJsonOnDeserialized
{
    /// <summary>The size of the older wave system's pool of zombies.</summary>
    public int MaxZombie { get; init; }

    public required Level[] Levels { get; init; }

    void IJsonOnDeserialized.OnDeserialized()
    {
        foreach (var (index, level) in Levels.OfType<Level>().Index())
            level.NumInArray = index + 1;
    }
}
