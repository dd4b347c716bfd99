/*
 * Builds the native side of a run and hands it to the runtime through IHost, whose members are
 * mapped explicitly onto the concrete types that FrameLoop also uses directly. The constructor's
 * order follows the dependencies: the log, then the window, then the device and the notifications
 * that take the window. The data folder stays the caller's to dispose.
 */
using System.Diagnostics;
using System.Globalization;
using Microsoft.Extensions.Logging;
using Zorvan.Desktop.Platform;
using Zorvan.Desktop.Sound;
using Zorvan.Desktop.Windowing;

namespace Zorvan.Desktop.Hosting;

/// <summary>Runs an application in a native window. Make it and use it on the process's main thread.</summary>
internal sealed class DesktopHost : IHost, IDisposable
{
    /// <summary>
    /// Taken before the constructor's body runs, so RealTime also counts the time spent opening the
    /// window.
    /// </summary>
    private readonly long _startedAt = Stopwatch.GetTimestamp();
    private readonly SystemNotifications _notifications;

    /// <exception cref="StartupException">There is no display, or the program's settings file is damaged.</exception>
    public DesktopHost(DataFolder data, DesktopOptions options)
    {
        NativeHeap.ReturnLargeBlocks();
        // Gives threads without a culture of their own the same number and date formats whatever
        // the system's region.
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        var settings = DesktopSettings.Load(Path.Combine(AppContext.BaseDirectory, DesktopSettings.FileName));
        Logger = data.Log;
        Window = new GameWindow(options, settings, Logger);
        Device = new DesktopDevice(data, Window, settings, options.ServicesAreLocal);
        Mixer = new Mixer(Logger);
        _notifications = new SystemNotifications(Window, Logger);
        Notifier = new DesktopNotifier(Clock, _notifications.Show, data.FullPath);
    }

    public ILogger Logger { get; }
    public TimeProvider Clock => TimeProvider.System;
    public double RealTime => Stopwatch.GetElapsedTime(_startedAt).TotalSeconds;
    public int Seed { get; init; } = Random.Shared.Next();
    public GameWindow Window { get; }
    public DesktopDevice Device { get; }
    public Mixer Mixer { get; }
    public DesktopNotifier Notifier { get; }
    public TrackedTransport Transport { get; } = new();

    IDevice IHost.Device => Device;
    IDisplay IHost.Display => Window;
    IAudioOutput IHost.Audio => Mixer;
    INotifier IHost.Notifier => Notifier;
    IWebTransport IHost.Transport => Transport;

    public Task<T> RunInBackground<T>(Func<T> work) => Task.Run(work);

    public void Dispose()
    {
        // The window goes last, after the notifications that were given it.
        Transport.Dispose();
        _notifications.Dispose();
        Mixer.Dispose();
        Window.Dispose();
    }
}
