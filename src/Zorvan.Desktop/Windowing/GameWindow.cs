using Microsoft.Extensions.Logging;
using SDL;
using Zorvan.Desktop.Hosting;
using Zorvan.Desktop.Platform;
using static SDL.SDL3;

namespace Zorvan.Desktop.Windowing;

/// <summary>The native window, drawn through OpenGL where there is one and on the CPU otherwise.</summary>
internal sealed unsafe class GameWindow : IDisplay, IDisposable
{
    public static readonly SKSizeI SmallestSize = new(320, 180);

    private const int UsualRate = 60;
    private static readonly SKSizeI UsualSize = new(1280, 720);

    private readonly IFrameSurface _surface;
    private Task<SKBitmap>? _icon = Task.Run(WindowIcon.Paint);
    private float _refreshRate = UsualRate;
    private bool _exposed;

    public GameWindow(DesktopOptions options, DesktopSettings settings, ILogger log)
    {
        VideoSystem.Start(settings);
        var size = options.Size ?? VideoSystem.Scaled(UsualSize);
        _surface = (options.Software ? null : TryOpenWithGl(size, log)) ?? OpenWithoutGl(size);
        SDL_SetWindowMinimumSize(Handle, SmallestSize.Width, SmallestSize.Height);
        SDL_ShowWindow(Handle);
        Measure();
        log.LogInformation("Drawing {Way} at {Width}x{Height}", UsesGl ? "with OpenGL" : "on the CPU", PixelSize.Width, PixelSize.Height);
    }

    public SDL_Window* Handle { get; private set; }
    public bool UsesGl => _surface is GlSurface;
    public SKSizeI PixelSize { get; private set; }

    /// <summary>Pixels per unit of the pointer's coordinates.</summary>
    public float PixelDensity { get; private set; } = 1;

    public int TargetFrameRate { get; set; } = UsualRate;
    public int VSyncCount { get; set; } = 1;

    /// <summary>The time between two frames: the target rate's, or longer if the screen's refreshes are waited for.</summary>
    public double FrameSeconds => Math.Max(1.0 / (TargetFrameRate > 0 ? TargetFrameRate : _refreshRate), VSyncCount / _refreshRate);

    public bool FullScreen
    {
        get => (SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) != 0;
        set
        {
            if (value != FullScreen) SDL_SetWindowFullscreen(Handle, value);
        }
    }

    public bool KeepAwake
    {
        get => !SDL_ScreenSaverEnabled();
        set => _ = value ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }

    public bool AcceptsText
    {
        get => SDL_TextInputActive(Handle);
        set => _ = value ? SDL_StartTextInput(Handle) : SDL_StopTextInput(Handle);
    }

    /// <param name="holdsLastFrame">Whether the canvas still holds what was drawn on it for the last frame.</param>
    public SKCanvas BeginFrame(out bool holdsLastFrame)
    {
        var canvas = _surface.BeginFrame(PixelSize, out holdsLastFrame);
        holdsLastFrame &= !_exposed;
        _exposed = false;
        return canvas;
    }

    /// <summary>
    /// The desktop asks for the window's pixels again, as when something that covered it went away: the next frame is drawn and
    /// handed over whole, since a frame that repaints only what moved would leave the rest of the window as it was left.
    /// </summary>
    public void Expose() => _exposed = true;

    public void Present(FrameDamage damage)
    {
        _surface.Present(VSyncCount, damage);
        if (_icon is not { IsCompletedSuccessfully: true }) return;

        WindowIcon.Apply(Handle, _icon.Result);
        _icon = null;
    }

    public void Minimise() => SDL_MinimizeWindow(Handle);

    public void Hide() => SDL_HideWindow(Handle);

    /// <summary>Reads the size, density and refresh rate again, after the window was resized or moved to another screen.</summary>
    public void Measure()
    {
        int width, height;
        if (SDL_GetWindowSizeInPixels(Handle, &width, &height)) PixelSize = new SKSizeI(width, height);
        if (SDL_GetWindowPixelDensity(Handle) is > 0 and var density) PixelDensity = density;

        var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(Handle));
        _refreshRate = mode is not null && mode->refresh_rate > 0 ? mode->refresh_rate : UsualRate;
    }

    public void Dispose()
    {
        _surface.Dispose();
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    private IFrameSurface? TryOpenWithGl(SKSizeI size, ILogger log)
    {
        using var trap = XErrorTrap.Set();
        GlSurface.RequestFormat();
        if (Open(size, SDL_WindowFlags.SDL_WINDOW_OPENGL) && GlSurface.TryCreate(Handle) is { } surface) return surface;

        log.LogWarning("OpenGL is not available: {Reason}", SDL_GetError());
        if (Handle is not null) SDL_DestroyWindow(Handle);
        return null;
    }

    private SoftwareSurface OpenWithoutGl(SKSizeI size) =>
        Open(size, 0) ? new SoftwareSurface(Handle) : throw new StartupException($"The window could not be opened ({SDL_GetError()}).");

    private bool Open(SKSizeI size, SDL_WindowFlags flags)
    {
        flags |= SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        Handle = SDL_CreateWindow(ProgramInfo.Name, size.Width, size.Height, flags);
        return Handle is not null;
    }
}
