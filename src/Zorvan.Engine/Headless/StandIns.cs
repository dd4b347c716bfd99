/*
 * Stands in for the clock, device, display, notifier, audio output and logger that a HeadlessHost
 * hands to its runtime. Calls from the application are recorded in lists and flags, which a test
 * reads back, and settable properties let it choose what the application sees. Time comes from two
 * places: wall-clock time from SteppedClock, and playback time from the host's RealTime.
 * HeadlessHost.Skip moves both together, while advancing the clock directly leaves sounds where
 * they were.
 */
using Microsoft.Extensions.Logging;

namespace Zorvan.Engine.Headless;

/// <summary>A wall clock that moves only when told to. Servers in the same process can share it.</summary>
public sealed class SteppedClock(DateTimeOffset? start = null) : TimeProvider
{
    /// <summary>
    /// Kept as UTC ticks in one long, so that Interlocked can read and advance it whole from
    /// several threads.
    /// </summary>
    private long _ticks = (start ?? new DateTimeOffset(2026, 1, 5, 12, 0, 0, TimeSpan.Zero)).UtcTicks;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => new(Interlocked.Read(ref _ticks), TimeSpan.Zero);

    public void Advance(TimeSpan time) => Interlocked.Add(ref _ticks, time.Ticks);
}

public sealed class HeadlessDevice(string dataFolder) : IDevice
{
    public string DataFolder => dataFolder;
    public string Identifier { get; set; } = "headless-device";
    public string AppIdentifier { get; set; } = "headless.application";
    public string AppVersion { get; set; } = "1.0.0";
    public string SystemLanguage { get; set; } = "English";
    public bool NetworkReachable { get; set; } = true;
    public string Clipboard { get; set; } = "";
    public List<string> OpenedUrls { get; } = [];
    public List<(string Title, string Message, TaskCompletionSource<bool> Answer)> Dialogs { get; } = [];
    public bool MovedToBackground { get; set; }
    public bool QuitRequested { get; private set; }

    public void OpenUrl(string url) => OpenedUrls.Add(url);

    public Task<bool> ShowDialog(string title, string message, string accept, string? cancel = null)
    {
        // The returned task stays pending until the test completes Answer in this entry, so code
        // awaiting the dialog goes no further before then.
        Dialogs.Add((title, message, new TaskCompletionSource<bool>()));
        return Dialogs[^1].Answer.Task;
    }

    public void MoveToBackground() => MovedToBackground = true;

    /// <summary>
    /// Only raises the flag; HeadlessHost.Step does not look at it and goes on running frames.
    /// </summary>
    public void Quit() => QuitRequested = true;
}

public sealed class HeadlessDisplay : IDisplay
{
    public SKSizeI PixelSize { get; set; } = new(1280, 720);
    public bool FullScreen { get; set; }
    public bool KeepAwake { get; set; }
    public int TargetFrameRate { get; set; }
    public int VSyncCount { get; set; }
    public bool AcceptsText { get; set; }
}

/// <summary>Keeps what is scheduled in this run. Its ids, like a device's, are new in every run with the same data folder.</summary>
public sealed class HeadlessNotifier(string dataFolder) : INotifier
{
    private readonly NotificationIds _ids = new(dataFolder);
    private bool _closed;

    public Dictionary<int, LocalNotification> Scheduled { get; } = [];

    public int Schedule(LocalNotification notification)
    {
        // After Close nothing is recorded and no id is used up, but what was scheduled before
        // stays in the dictionary.
        if (_closed) return INotifier.NoId;

        var id = _ids.Next();
        Scheduled[id] = notification;
        return id;
    }

    public void Cancel(int id) => Scheduled.Remove(id);

    public void CancelAll() => Scheduled.Clear();

    public void Close() => _closed = true;
}

/// <summary>Plays nothing, but takes as long over it as a real device.</summary>
public sealed class HeadlessAudio(IHost host) : IAudioOutput
{
    /// <summary>The names of the clips started so far, in order.</summary>
    public List<string> Played { get; } = [];

    public List<IAudioSource> Sources { get; } = [];

    public IAudioSource CreateSource()
    {
        // All sources add to the one Played list, which keeps the order of starts across them.
        Sources.Add(new Source(host, Played));
        return Sources[^1];
    }

    private sealed class Source(IHost host, List<string> played) : IAudioSource
    {
        private double? _startedAt;
        private double? _pausedAt;

        public AudioClip? Clip { get; set; }
        public bool Loop { get; set; }
        public float Volume { get; set; } = 1;
        public bool Mute { get; set; }
        /// <summary>
        /// Worked out from the host's time on each read: a 2 s clip started at 10 plays until 12.
        /// Without a clip the comparison with null is false, so only Loop can make it true.
        /// </summary>
        public bool IsPlaying => _startedAt is { } start && _pausedAt is null && (Loop || host.RealTime - start < Clip?.Seconds);

        public void Play()
        {
            (_startedAt, _pausedAt) = (host.RealTime, null);
            if (Clip is not null) played.Add(Clip.Name);
        }

        /// <summary>
        /// A second Pause keeps the first moment, or Resume would count part of the pause as
        /// played.
        /// </summary>
        public void Pause() => _pausedAt ??= host.RealTime;

        /// <summary>
        /// Moves the start on by the length of the pause: started at 10, paused at 12 and resumed
        /// at 15, it becomes 13, with 2 s played. If not paused it moves by 0, and a stopped source
        /// stays stopped because null plus a number is null.
        /// </summary>
        public void Resume() => (_startedAt, _pausedAt) = (_startedAt + (host.RealTime - _pausedAt ?? 0), null);

        public void Stop() => _startedAt = null;

        public void Dispose() => Stop();
    }
}

public sealed class RecordedLog : ILogger
{
    public List<(LogLevel Level, string Message, Exception? Exception)> Entries { get; } = [];

    public IEnumerable<string> Messages => Entries.Select(entry => entry.Message);
    public IEnumerable<Exception> Exceptions => Entries.Select(entry => entry.Exception).OfType<Exception>();

    /// <summary>The last errors and exceptions, to explain a failure.</summary>
    public string Problems =>
        string.Join('\n', Entries.Where(e => e.Level >= LogLevel.Error).TakeLast(5).Select(e => e.Exception?.ToString() ?? e.Message));

    /// <summary>
    /// The message is formatted at once, so later changes to objects in the state do not alter the
    /// entry.
    /// </summary>
    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter) =>
        Entries.Add((logLevel, formatter(state, exception), exception));

    public bool IsEnabled(LogLevel logLevel) => true;

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;
}
