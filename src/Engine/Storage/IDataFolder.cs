namespace LastLift.Engine;

/// <summary>The place where a game keeps its files. Every operation fails with an <see cref="IOException"/>.</summary>
public interface IDataFolder
{
    /// <summary>Where the folder is, in words for the player.</summary>
    string Location { get; }

    bool Exists(string name);

    /// <returns>The file's text, or null when there is no such file.</returns>
    string? Read(string name);

    /// <summary>Swaps in a new text so that, whenever the process dies, the file is whole: old or new.</summary>
    /// <param name="keepOldAs">A name under which the replaced text is kept.</param>
    void Replace(string name, string text, string? keepOldAs = null);

    /// <summary>Adds a line to a log. A log that grows too long loses its older lines.</summary>
    void AppendLine(string name, string line);

    void Rename(string name, string newName);
}
