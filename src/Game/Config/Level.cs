using System.Text.Json.Serialization;

namespace LastLift.Config;

/// <summary>One entry of a level list: the scene to play and what goes with it.</summary>
public sealed class Level
{
    /// <summary>The weapon that a level lets the player drop.</summary>
    public enum Drop
    {
        Rocket = 0,
        Granade = 1,
        None = 2,
    }

    /// <summary>The lay-outs that the older wave controller knows how to scatter zombies over.</summary>
    public enum LvLType
    {
        Tower,
        Wall,
        Train,
    }

    public required string Scene { get; init; }
    public Drop DropType { get; init; } = Drop.Rocket;

    /// <summary>The place in its list, counted from 1.</summary>
    [JsonIgnore]
    public int NumInArray { get; set; }

    [JsonIgnore]
    public string Name => $"{NumInArray} {Scene}";

    [JsonIgnore]
    public SoundClip? MusicClip { get; set; }

    /// <summary>Builds the level's scenery, which the lobby shows as its backdrop.</summary>
    [JsonIgnore]
    public Func<LevelPrefab>? LevelPrefab { get; set; }
}
