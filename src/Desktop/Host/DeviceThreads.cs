using System.Globalization;
using System.Runtime.InteropServices;

namespace LastLift.Desktop;

/// <summary>
/// The threads that feed the sound device: the sound library's own and our mixer. On a busy machine an ordinary
/// thread can wait longer for its turn than the device's buffer lasts, which is heard as a drop-out; so they ask to
/// be woken first, where the system allows it, as the sound server's own threads do. Where it does not, nothing
/// changes.
/// </summary>
internal static partial class DeviceThreads
{
    private const int OfOneThread = 0;
    private const int AheadOfOrdinaryWork = -11;

    /// <summary>The threads of the process now; empty where threads cannot be listed.</summary>
    public static HashSet<int> Running() =>
        OperatingSystem.IsLinux() && Directory.Exists(Tasks)
            ? [.. Directory.GetDirectories(Tasks).Select(task => int.Parse(Path.GetFileName(task), CultureInfo.InvariantCulture))]
            : [];

    /// <summary>Raises the threads started since <paramref name="before"/>, other than the runtime's own.</summary>
    public static void Raise(HashSet<int> before)
    {
        foreach (var thread in Running().Where(thread => !before.Contains(thread) && !IsRuntimes(thread)))
            _ = SetPriority(OfOneThread, thread, AheadOfOrdinaryWork);
    }

    /// <summary>Raises the calling thread.</summary>
    public static void RaiseThisOne()
    {
        if (OperatingSystem.IsLinux())
            _ = SetPriority(OfOneThread, ThreadId(), AheadOfOrdinaryWork);
    }

    private static string Tasks => "/proc/self/task";

    private static bool IsRuntimes(int thread)
    {
        var name = Path.Combine(Tasks, thread.ToString(CultureInfo.InvariantCulture), "comm");
        try
        {
            return File.ReadAllText(name).StartsWith(".NET", StringComparison.Ordinal);
        }
        catch (IOException)
        {
            return true;
        }
    }

    [LibraryImport("libc", EntryPoint = "gettid")]
    private static partial int ThreadId();

    [LibraryImport("libc", EntryPoint = "setpriority")]
    private static partial int SetPriority(int which, int who, int priority);
}
