namespace Zorvan.Desktop.Windowing;

/// <summary>The way from Skia's canvas to a window's pixels.</summary>
internal interface IFrameSurface : IDisposable
{
    /// <summary>The canvas for the next frame. It is good until the next call.</summary>
    SKCanvas BeginFrame(SKSizeI size);

    /// <param name="swapInterval">How many of the screen's refreshes to wait for, where that is possible.</param>
    void Present(int swapInterval);
}
