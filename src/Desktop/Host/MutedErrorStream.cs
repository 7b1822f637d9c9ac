using System.Runtime.InteropServices;

namespace LastLift.Desktop;

/// <summary>
/// Sends the process's standard error nowhere until it is disposed of. Linux's sound libraries write dozens of lines
/// there while they look for a device, and have no switch for it.
/// </summary>
internal sealed partial class MutedErrorStream : IDisposable
{
    private const int StandardError = 2;

    private readonly int _saved = -1;

    public MutedErrorStream()
    {
        if (!OperatingSystem.IsLinux())
            return;

        using var nowhere = File.OpenHandle("/dev/null", FileMode.Open, FileAccess.Write, FileShare.ReadWrite);
        _saved = Duplicate(StandardError);
        if (_saved >= 0)
            DuplicateOnto((int)nowhere.DangerousGetHandle(), StandardError);
    }

    public void Dispose()
    {
        if (_saved < 0)
            return;

        DuplicateOnto(_saved, StandardError);
        Close(_saved);
    }

    [LibraryImport("libc", EntryPoint = "dup")]
    private static partial int Duplicate(int descriptor);

    [LibraryImport("libc", EntryPoint = "dup2")]
    private static partial int DuplicateOnto(int descriptor, int target);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int descriptor);
}
