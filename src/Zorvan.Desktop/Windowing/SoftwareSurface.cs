using SDL;
using static SDL.SDL3;

namespace Zorvan.Desktop.Windowing;

/// <summary>Skia on the CPU, drawing straight into the pixels that SDL shares with the desktop.</summary>
internal sealed unsafe class SoftwareSurface(SDL_Window* window) : IFrameSurface
{
    private SKSurface? _surface;
    private (nint Pixels, int Width, int Height) _wrapped;

    public SKCanvas BeginFrame(SKSizeI size)
    {
        var shared = SDL_GetWindowSurface(window);
        if (shared is null) throw new InvalidOperationException($"The window has no pixels to draw into: {SDL_GetError()}");
        if (_surface is not null && _wrapped == (shared->pixels, shared->w, shared->h)) return _surface.Canvas;

        _surface?.Dispose();
        _wrapped = (shared->pixels, shared->w, shared->h);
        _surface = SKSurface.Create(new SKImageInfo(shared->w, shared->h, ColorTypeOf(shared->format)), shared->pixels, shared->pitch);
        return _surface.Canvas;
    }

    public void Present(int swapInterval) => SDL_UpdateWindowSurface(window);

    public void Dispose() => _surface?.Dispose();

    private static SKColorType ColorTypeOf(SDL_PixelFormat format) => format switch
    {
        SDL_PixelFormat.SDL_PIXELFORMAT_RGB565 => SKColorType.Rgb565,
        SDL_PixelFormat.SDL_PIXELFORMAT_XRGB2101010 => SKColorType.Bgr101010x,
        SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888 => SKColorType.Rgba8888,
        _ => SKColorType.Bgra8888,
    };
}
