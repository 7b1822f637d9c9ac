using System.Text;

namespace LastLift.Engine;

/// <summary>A data folder on disk. It is created when something is first written to it.</summary>
public sealed class DiskFolder(string path) : IDataFolder, IDisposable
{
    public const int LongestLogBytes = 1024 * 1024;

    private const string LockFile = "running.lock";

    // Bytes that are not text must count as damage, not turn quietly into replacement characters.
    private static readonly UTF8Encoding StrictText = new(false, throwOnInvalidBytes: true);

    private FileStream? _claim;

    public string Location { get; } = Path.GetFullPath(path);

    /// <summary>Keeps other copies of the game out until this one ends, however it ends.</summary>
    /// <returns>False only when another copy has the folder; one that cannot be written has no rival.</returns>
    public bool TryClaim()
    {
        try
        {
            Directory.CreateDirectory(Location);
            if (!Exists(LockFile))
                File.WriteAllBytes(PathOf(LockFile), []);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException && !Exists(LockFile))
        {
            return true;
        }
        catch (IOException)
        {
            // A rival made the file in the same instant; opening it below settles who has it.
        }

        try
        {
            _claim = new FileStream(PathOf(LockFile), FileMode.Open, FileAccess.Read, FileShare.None);
            return true;
        }
        catch (UnauthorizedAccessException)
        {
            return true;
        }
        catch (IOException)
        {
            return false;
        }
    }

    public bool Exists(string name) => File.Exists(PathOf(name));

    public string? Read(string name)
    {
        string? text = null;
        if (Exists(name))
            Attempt(() => text = File.ReadAllText(PathOf(name), StrictText));
        return text;
    }

    public void Replace(string name, string text, string? keepOldAs = null) =>
        Attempt(() => Swap(name, Encoding.UTF8.GetBytes(text), keepOldAs));

    public void AppendLine(string name, string line) => Attempt(() =>
    {
        Directory.CreateDirectory(Location);
        File.AppendAllText(PathOf(name), line + "\n");
        if (new FileInfo(PathOf(name)).Length > LongestLogBytes)
            KeepNewerHalf(name);
    });

    public void Rename(string name, string newName) => Attempt(() => File.Move(PathOf(name), PathOf(newName)));

    public void Dispose() => _claim?.Dispose();

    private void Swap(string name, ReadOnlySpan<byte> bytes, string? keepOldAs)
    {
        Directory.CreateDirectory(Location);
        var temporary = PathOf(name + ".tmp");
        using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }

        if (keepOldAs is not null && Exists(name))
            File.Replace(temporary, PathOf(name), PathOf(keepOldAs));
        else
            File.Move(temporary, PathOf(name), overwrite: true);
    }

    private void KeepNewerHalf(string name)
    {
        var newer = File.ReadAllBytes(PathOf(name)).AsSpan(^(LongestLogBytes / 2));
        Swap(name, newer[(newer.IndexOf((byte)'\n') + 1)..], keepOldAs: null);
    }

    private string PathOf(string name) => Path.Combine(Location, name);

    private static void Attempt(Action operation)
    {
        try
        {
            operation();
        }
        catch (Exception error) when (error is UnauthorizedAccessException or DecoderFallbackException)
        {
            throw new IOException(error.Message, error);
        }
    }
}
