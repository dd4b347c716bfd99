using SDL;
using Zorvan.Desktop.Hosting;
using Zorvan.Desktop.Platform;
using static SDL.SDL3;

namespace Zorvan.Desktop.Windowing;

/// <summary>The connection to the desktop.</summary>
internal static class VideoSystem
{
    /// <exception cref="StartupException">There is no display.</exception>
    public static void Start(DesktopSettings settings)
    {
        SDL_SetAppMetadata(ProgramInfo.Name, ProgramInfo.Version, settings.AppIdentifier);

        // With XInput 2, some window managers make an instant click arrive twice.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2"u8, "0"u8);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1"u8);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
        if (OperatingSystem.IsLinux())
        {
            // Left to choose, SDL would settle for an invisible display.
            var wayland = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is { Length: > 0 };
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, wayland ? "wayland,x11"u8 : "x11"u8);
        }

        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new StartupException($"There is no display to show the game on ({SDL_GetError()}).");

        // Otherwise even the CPU's pixels would go to the screen through OpenGL.
        if (SDL_GetCurrentVideoDriver() == "x11") SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0"u8);
    }

    /// <summary>A size enlarged by the desktop's scaling, as far as the screen has room.</summary>
    public static unsafe SKSizeI Scaled(SKSizeI size)
    {
        var display = SDL_GetPrimaryDisplay();
        SDL_Rect room;
        if (!SDL_GetDisplayUsableBounds(display, &room)) return size;

        var fitting = Math.Min(room.w / (float)size.Width, room.h / (float)size.Height);
        var scale = Math.Max(1, Math.Min(SDL_GetDisplayContentScale(display), fitting));
        return new SKSizeI((int)(size.Width * scale), (int)(size.Height * scale));
    }
}
