namespace LastLift.Engine;

/// <summary>A data folder that lives in memory, for games that are played without leaving a trace.</summary>
public sealed class MemoryFolder : IDataFolder
{
    public Dictionary<string, string> Files { get; private init; } = [];

    /// <summary>Makes every write fail, as a full or read-only disk would.</summary>
    public bool RefusesWrites { get; set; }

    /// <summary>Where it pretends to lie, for screens that show the folder.</summary>
    public string Location { get; init; } = "memory";

    /// <summary>The files as they are now, which is what a crash at this moment would leave.</summary>
    public MemoryFolder Copy() => new() { Files = new Dictionary<string, string>(Files), Location = Location };

    public bool Exists(string name) => Files.ContainsKey(name);

    public string? Read(string name) => Files.GetValueOrDefault(name);

    public void Replace(string name, string text, string? keepOldAs = null)
    {
        CheckWritable();
        if (keepOldAs is not null && Read(name) is { } old)
            Files[keepOldAs] = old;
        Files[name] = text;
    }

    public void AppendLine(string name, string line) => Replace(name, $"{Read(name)}{line}\n");

    public void Rename(string name, string newName)
    {
        Replace(newName, Files[name]);
        Files.Remove(name);
    }

    private void CheckWritable()
    {
        if (RefusesWrites)
            throw new IOException("The folder refuses writes.");
    }
}
