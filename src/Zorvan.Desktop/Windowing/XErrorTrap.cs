using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Zorvan.Desktop.Windowing;

/// <summary>
/// While it lives, X11 errors are ignored. By default Xlib ends the process at the first one, which a libGL without a driver
/// provokes before SDL can report that there is no OpenGL.
/// </summary>
internal sealed unsafe partial class XErrorTrap : IDisposable
{
    private readonly nint _previous = XSetErrorHandler((nint)(delegate* unmanaged<nint, nint, int>)&Ignore);

    private XErrorTrap()
    {
    }

    /// <summary>Null on other window systems.</summary>
    public static XErrorTrap? Set() => OperatingSystem.IsLinux() && SDL_GetCurrentVideoDriver() == "x11" ? new XErrorTrap() : null;

    public void Dispose() => XSetErrorHandler(_previous);

    [UnmanagedCallersOnly]
    private static int Ignore(nint display, nint error) => 0;

    [LibraryImport("libX11.so.6")]
    private static partial nint XSetErrorHandler(nint handler);
}
