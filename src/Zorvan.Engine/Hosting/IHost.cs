using Microsoft.Extensions.Logging;

namespace Zorvan.Engine.Hosting;

/// <summary>Everything the engine takes from the outside world. The host also drives the frames of its <see cref="Runtime"/>.</summary>
public interface IHost
{
    ILogger Logger { get; }

    /// <summary>The wall clock and its time zone.</summary>
    TimeProvider Clock { get; }

    /// <summary>Seconds since the host started; never goes back.</summary>
    double RealTime { get; }

    /// <summary>Seeds all randomness of the run.</summary>
    int Seed { get; }

    IDevice Device { get; }
    IDisplay Display { get; }
    IAudioOutput Audio { get; }
    INotifier Notifier { get; }
    IWebTransport Transport { get; }

    /// <summary>Runs slow work that touches neither nodes nor the static facades away from the frame loop.</summary>
    Task<T> RunInBackground<T>(Func<T> work);
}

/// <summary>The machine and its operating system.</summary>
public interface IDevice
{
    /// <summary>The folder for everything that outlives the run.</summary>
    string DataFolder { get; }

    string Identifier { get; }
    string AppIdentifier { get; }
    string AppVersion { get; }

    /// <summary>The English name of the system's language, such as "Portuguese".</summary>
    string SystemLanguage { get; }

    bool NetworkReachable { get; }
    string Clipboard { get; set; }

    void OpenUrl(string url);

    /// <summary>Shows a system dialog; the task gives true for <paramref name="accept"/> and false for any other way out.</summary>
    Task<bool> ShowDialog(string title, string message, string accept, string? cancel = null);

    void MoveToBackground();

    /// <summary>Ends the run after the current frame.</summary>
    void Quit();
}

/// <summary>The window that the frames are drawn into.</summary>
public interface IDisplay
{
    SKSizeI PixelSize { get; }
    bool FullScreen { get; set; }
    bool KeepAwake { get; set; }
    int TargetFrameRate { get; set; }
    int VSyncCount { get; set; }

    /// <summary>Set while a text field has the focus, so that the system delivers typed text.</summary>
    bool AcceptsText { get; set; }
}

/// <summary>Reminders shown by the system while the application is in the background.</summary>
public interface INotifier
{
    /// <summary>What <see cref="Schedule"/> gives for a notification that it could not take.</summary>
    const int NoId = -1;

    /// <summary>Returns the id by which the notification can be cancelled, new in every run, or <see cref="NoId"/>.</summary>
    int Schedule(LocalNotification notification);

    void Cancel(int id);
    void CancelAll();

    /// <summary>The process is ending. Where notifications end with it, none is taken from now on.</summary>
    void Close();
}

public sealed record LocalNotification(TimeSpan Delay, string Title, string Message, string Icon, SKColor IconColor, bool Silent);
