using System.Runtime.InteropServices;

namespace LastLift.Desktop;

/// <summary>The C library's memory, where a software renderer keeps its textures and buffers.</summary>
internal static unsafe class NativeHeap
{
    /// <summary>Hands freed memory back to the system, which Linux's usual C library does not do by itself.</summary>
    public static void Trim()
    {
        if (NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "malloc_trim", out var trim))
            ((delegate* unmanaged<nuint, int>)trim)(0);
    }
}
