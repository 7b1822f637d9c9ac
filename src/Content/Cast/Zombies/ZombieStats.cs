namespace LastLift.Content;

/// <summary>The values of one kind of zombie. A spawn point's speeds replace the ones here.</summary>
public sealed record ZombieStats
{
    public static readonly ContentFile<Dictionary<string, ZombieStats>> File = new("zombies.json", Check);

    public required float Hp { get; init; }
    public required float Speed { get; init; }
    public required float ClimbSpeed { get; init; }

    /// <summary>Runs at <see cref="Speed"/> whatever its spawn point says.</summary>
    public bool KeepsOwnSpeed { get; init; }

    /// <summary>What its death does to the zombies around it.</summary>
    public float BurstDamage { get; init; }

    public float BurstRadius { get; init; }

    private static void Check(Dictionary<string, ZombieStats> kinds, ContentCheck file)
    {
        file.Covers(kinds.Keys, ZombieKinds.Names, member: "");
        foreach (var (kind, stats) in kinds)
        {
            var check = file.Within(kind);
            check.Positive(stats.Hp, "hp");
            check.Positive(stats.Speed, "speed");
            check.Positive(stats.ClimbSpeed, "climbSpeed");
        }
    }
}
