using System.Runtime.InteropServices;
using Raylib = Raylib_cs.Raylib;

namespace LastLift.Desktop;

/// <summary>
/// Puts finished pictures on the screen from a thread of its own, through a second context that shares the window's.
/// A software renderer's swap waits until everything that was given to it has been filled, and then copies the
/// picture; on the drawing thread that would keep the next picture from being set going, and the renderer's threads
/// would stand idle. Only where the window's context can be shared this way (GLX).
/// </summary>
internal sealed unsafe partial class SwapThread : IDisposable
{
    private const string GlxLibrary = "libGL.so.1";
    private const int ScreenOfContext = 0x800C;
    private const int ConfigOfContext = 0x8013;
    private const int MajorVersion = 0x2091, MinorVersion = 0x2092, Profile = 0x9126, CoreProfile = 1;

    private readonly SemaphoreSlim _go = new(0), _done = new(0);
    private readonly nint _display, _drawable, _context;
    private readonly Thread _thread;
    private nint _finished;
    private bool _swapping, _ending, _started;

    private SwapThread(nint display, nint drawable, nint context)
    {
        (_display, _drawable, _context) = (display, drawable, context);
        _thread = new Thread(Serve) { IsBackground = true, Name = "Showing" };
        _thread.Start();
        _done.Wait();
    }

    /// <summary>A thread for the window whose context is current here, or null where there can be none.</summary>
    public static SwapThread? TryStart()
    {
        if (!OperatingSystem.IsLinux())
            return null;

        var (display, drawable, shared) = (CurrentDisplay(), CurrentDrawable(), CurrentContext());
        if (display == 0 || drawable == 0 || shared == 0 || NewContext(display, shared) is not (> 0 and var context))
            return null;

        var thread = new SwapThread(display, drawable, context);
        if (thread._started)
            return thread;

        DestroyContext(display, context);
        return null;
    }

    /// <summary>
    /// Puts what has been drawn into the window on the screen once it is filled. The call returns at once; nothing
    /// may be drawn into the window until <see cref="WaitUntilShown"/>.
    /// </summary>
    public void Show()
    {
        WaitUntilShown();
        _finished = Gl.FenceSync(Gl.CommandsComplete, 0);
        Gl.Flush();
        _swapping = true;
        _go.Release();
    }

    public void WaitUntilShown()
    {
        if (!_swapping)
            return;

        _done.Wait();
        _swapping = false;
    }

    public void Dispose()
    {
        WaitUntilShown();
        _ending = true;
        _go.Release();
        _thread.Join();
        DestroyContext(_display, _context);
    }

    private static nint NewContext(nint display, nint shared)
    {
        int screen, config, count;
        if (QueryContext(display, shared, ScreenOfContext, &screen) != 0
            || QueryContext(display, shared, ConfigOfContext, &config) != 0)
            return 0;

        var wanted = stackalloc int[] { ConfigOfContext, config, 0 };
        var configs = ChooseConfig(display, screen, wanted, &count);
        if (configs == null)
            return 0;

        try
        {
            var create = (delegate* unmanaged<nint, nint, nint, int, int*, nint>)
                GlLibrary.Find("glXCreateContextAttribsARB");
            var version = stackalloc int[] { MajorVersion, 3, MinorVersion, 3, Profile, CoreProfile, 0 };
            return count > 0 ? create(display, configs[0], shared, 1, version) : 0;
        }
        catch (DisplayException)
        {
            return 0;
        }
        finally
        {
            _ = Free(configs);
        }
    }

    private void Serve()
    {
        _started = MakeCurrent(_display, _drawable, _context) != 0;
        _done.Release();
        if (!_started)
            return;

        while (true)
        {
            _go.Wait();
            if (_ending)
                break;

            // Whatever the driver's own swap waits for, the fence makes sure that the picture is filled.
            _ = Gl.ClientWaitSync(_finished, 0, Gl.NoTimeout);
            Gl.DeleteSync(_finished);
            Raylib.SwapScreenBuffer();
            _done.Release();
        }

        _ = MakeCurrent(_display, 0, 0);
    }

    [LibraryImport(GlxLibrary, EntryPoint = "glXGetCurrentDisplay")]
    private static partial nint CurrentDisplay();

    [LibraryImport(GlxLibrary, EntryPoint = "glXGetCurrentDrawable")]
    private static partial nint CurrentDrawable();

    [LibraryImport(GlxLibrary, EntryPoint = "glXGetCurrentContext")]
    private static partial nint CurrentContext();

    [LibraryImport(GlxLibrary, EntryPoint = "glXQueryContext")]
    private static partial int QueryContext(nint display, nint context, int attribute, int* value);

    [LibraryImport(GlxLibrary, EntryPoint = "glXChooseFBConfig")]
    private static partial nint* ChooseConfig(nint display, int screen, int* attributes, int* count);

    [LibraryImport(GlxLibrary, EntryPoint = "glXMakeCurrent")]
    private static partial int MakeCurrent(nint display, nint drawable, nint context);

    [LibraryImport(GlxLibrary, EntryPoint = "glXDestroyContext")]
    private static partial void DestroyContext(nint display, nint context);

    [LibraryImport("libX11.so.6", EntryPoint = "XFree")]
    private static partial int Free(void* data);
}
