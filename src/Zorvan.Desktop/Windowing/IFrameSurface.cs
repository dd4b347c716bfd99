namespace Zorvan.Desktop.Windowing;

/// <summary>The way from Skia's canvas to a window's pixels.</summary>
internal interface IFrameSurface : IDisposable
{
    /// <summary>The canvas for the next frame. It is good until the next call.</summary>
    /// <param name="holdsLastFrame">Whether the canvas still holds what was drawn on it for the last frame.</param>
    SKCanvas BeginFrame(SKSizeI size, out bool holdsLastFrame);

    /// <param name="swapInterval">How many of the screen's refreshes to wait for, where that is possible.</param>
    /// <param name="damage">The pixels that were drawn since the last frame.</param>
    void Present(int swapInterval, FrameDamage damage);
}
