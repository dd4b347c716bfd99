using SDL;
using static SDL.SDL3;

namespace Zorvan.Desktop.Windowing;

/// <summary>
/// Skia on the CPU. A frame is kept in pixels of our own and copied into those that SDL shares with the desktop, as far as it
/// changed. Ours are RGBA whatever the desktop's are: Skia filters a scaled picture in BGRA along each row from where the row's
/// drawing starts, so a repaint clipped to a rectangle would differ from the whole frame by a shade.
/// </summary>
internal sealed unsafe class SoftwareSurface(SDL_Window* window) : IFrameSurface
{
    private SKSurface? _frame;
    private (nint Pixels, int Width, int Height) _shared;

    public SKCanvas BeginFrame(SKSizeI size, out bool holdsLastFrame)
    {
        var target = Shared();
        holdsLastFrame = _frame is not null && _frame.Canvas.DeviceClipBounds.Size == new SKSizeI(target->w, target->h);
        if (holdsLastFrame) return _frame!.Canvas;

        _frame?.Dispose();
        _frame = SKSurface.Create(new SKImageInfo(target->w, target->h, SKColorType.Rgba8888, SKAlphaType.Premul));
        return _frame.Canvas;
    }

    /// <summary>Hands the desktop only the pixels that changed, unless its own were made anew.</summary>
    public void Present(int swapInterval, FrameDamage damage)
    {
        var target = Shared();
        var info = new SKImageInfo(target->w, target->h, ColorTypeOf(target->format), SKAlphaType.Premul);
        var whole = damage.Whole || _shared != (target->pixels, target->w, target->h);
        _shared = (target->pixels, target->w, target->h);
        if (whole)
        {
            _frame!.ReadPixels(info, target->pixels, target->pitch, 0, 0);
            SDL_UpdateWindowSurface(window);
            return;
        }

        Span<SDL_Rect> rects = stackalloc SDL_Rect[damage.Rects.Count];
        var count = 0;
        for (var i = 0; i < damage.Rects.Count; i++)
        {
            var rect = SKRectI.Intersect(damage.Rects[i], SKRectI.Create(target->w, target->h));
            if (rect.IsEmpty) continue;

            var corner = target->pixels + rect.Top * target->pitch + rect.Left * info.BytesPerPixel;
            _frame!.ReadPixels(info with { Width = rect.Width, Height = rect.Height }, corner, target->pitch, rect.Left, rect.Top);
            rects[count++] = new SDL_Rect { x = rect.Left, y = rect.Top, w = rect.Width, h = rect.Height };
        }

        fixed (SDL_Rect* first = rects) SDL_UpdateWindowSurfaceRects(window, first, count);
    }

    public void Dispose() => _frame?.Dispose();

    private SDL_Surface* Shared()
    {
        var shared = SDL_GetWindowSurface(window);
        return shared is not null ? shared : throw new InvalidOperationException($"The window has no pixels to draw into: {SDL_GetError()}");
    }

    private static SKColorType ColorTypeOf(SDL_PixelFormat format) => format switch
    {
        SDL_PixelFormat.SDL_PIXELFORMAT_RGB565 => SKColorType.Rgb565,
        SDL_PixelFormat.SDL_PIXELFORMAT_XRGB2101010 => SKColorType.Bgr101010x,
        SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888 => SKColorType.Rgba8888,
        _ => SKColorType.Bgra8888,
    };
}
