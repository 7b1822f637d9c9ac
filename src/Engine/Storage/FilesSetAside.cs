namespace LastLift.Engine;

/// <summary>How a file that cannot be used is moved out of the way, and kept for whoever wants to look into it.</summary>
public static class FilesSetAside
{
    /// <summary>A name that no file of the folder has yet, for a damaged copy of the named one.</summary>
    public static string AsideName(this IDataFolder folder, string name) => Enumerable.Range(1, int.MaxValue)
        .Select(number => $"{name}.damaged-{number}")
        .First(candidate => !folder.Exists(candidate));

    /// <summary>Renames the file, and says so; a folder that refuses gets the same word, and the file stays.</summary>
    public static void SetAside(this IDataFolder folder, string name, string why)
    {
        Log.Warning($"{name} cannot be used, so it is set aside and that part starts afresh: {why}");
        try
        {
            folder.Rename(name, folder.AsideName(name));
        }
        catch (IOException error)
        {
            Log.Warning($"{name} cannot be set aside: {error.Message}");
        }
    }
}
