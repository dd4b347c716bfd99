using SDL;
using Zorvan.Art.Characters;
using static SDL.SDL3;

namespace Zorvan.Desktop.Windowing;

internal static class WindowIcon
{
    private const int Side = 128;

    /// <summary>Safe on any thread, so the first frame need not wait for it.</summary>
    public static SKBitmap Paint()
    {
        var bitmap = new SKBitmap(Side, Side, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        DogArt.Portrait(canvas, SKRect.Create(Side, Side));
        return bitmap;
    }

    /// <summary>Gives the window a copy of the picture, and frees it.</summary>
    public static unsafe void Apply(SDL_Window* window, SKBitmap icon)
    {
        var surface = SDL_CreateSurfaceFrom(icon.Width, icon.Height, SDL_PIXELFORMAT_BGRA32, icon.GetPixels(), icon.RowBytes);
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
        icon.Dispose();
    }
}
