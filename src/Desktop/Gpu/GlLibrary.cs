using System.Runtime.InteropServices;
using System.Text;

namespace LastLift.Desktop;

/// <summary>Looks up OpenGL's entry points in the system's own library.</summary>
internal static unsafe class GlLibrary
{
    private static readonly nint Library = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1");

    public static nint Find(string name)
    {
        if (NativeLibrary.TryGetExport(Library, name, out var exported))
            return exported;

        // Calls newer than the library itself belong to the driver of the current context.
        var finder = OperatingSystem.IsWindows() ? "wglGetProcAddress" : "glXGetProcAddressARB";
        var askDriver = (delegate* unmanaged<byte*, nint>)NativeLibrary.GetExport(Library, finder);
        fixed (byte* text = Encoding.ASCII.GetBytes(name + '\0'))
        {
            var found = askDriver(text);
            return found != 0 ? found : throw new DisplayException($"The graphics driver lacks {name}.");
        }
    }
}
