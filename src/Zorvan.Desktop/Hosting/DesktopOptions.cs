namespace Zorvan.Desktop.Hosting;

internal sealed record DesktopOptions
{
    /// <summary>The window's first size; by default 1280×720, enlarged as the desktop's scaling asks.</summary>
    public SKSizeI? Size { get; init; }

    /// <summary>Draws on the CPU without trying OpenGL.</summary>
    public bool Software { get; init; }

    /// <summary>The servers are on this machine, so they can be reached without a network.</summary>
    public bool ServicesAreLocal { get; init; } = true;
}
