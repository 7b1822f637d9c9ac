using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;

namespace LastLift.Playtest;

/// <summary>Keeps this process to a few of the machine's cores, as if it had no more.</summary>
internal static partial class CoreLimit
{
    /// <summary>Call it before the window opens, so that the renderer's threads are born inside the limit.</summary>
    public static void Apply(int cores)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsWindows())
            return;

        var process = Process.GetCurrentProcess();
        var mask = First(cores, (ulong)process.ProcessorAffinity);
        if (OperatingSystem.IsWindows())
        {
            process.ProcessorAffinity = (nint)mask;
            return;
        }

        // On Linux each thread has an affinity of its own, which the threads that it starts inherit.
        foreach (var task in Directory.GetDirectories("/proc/self/task"))
            _ = SetAffinity(int.Parse(Path.GetFileName(task), CultureInfo.InvariantCulture), sizeof(ulong), ref mask);
    }

    /// <summary>The lowest few of the allowed cores.</summary>
    private static ulong First(int cores, ulong allowed)
    {
        var mask = 0ul;
        for (var core = 0; core < 64 && (int)ulong.PopCount(mask) < cores; core++)
            mask |= allowed & (1ul << core);
        return mask;
    }

    [LibraryImport("libc", EntryPoint = "sched_setaffinity")]
    private static partial int SetAffinity(int thread, nint size, ref ulong mask);
}
