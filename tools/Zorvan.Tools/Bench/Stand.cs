using System.Diagnostics;
using Zorvan.App;
using Zorvan.Desktop.Hosting;
using Zorvan.Desktop.Platform;

namespace Zorvan.Tools.Bench;

/// <summary>An application in the real window, started as the program starts it, on a data folder of its own.</summary>
internal sealed class Stand : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(5);

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("zorvan-bench-");
    private readonly DataFolder _data;
    private readonly GameServices? _services;
    private readonly FrameLoop _loop;

    private Stand(bool game, Action<Container>? install)
    {
        _data = DataFolder.Open(_folder.FullName);
        _services = game ? GameServices.Start(_data) : null;
        Host = new DesktopHost(_data, new DesktopOptions { Size = new SKSizeI(1280, 720), ServicesAreLocal = true }) { Seed = 1 };

        // Waiting for the display would hide what a frame costs. The loop still keeps its own pace.
        Host.Window.VSyncCount = 0;
        _loop = new FrameLoop(Host, _services is null ? new FloorApplication() : new ZorvanApplication(_services.WaitForSettings, install));
    }

    public DesktopHost Host { get; }
    public Runtime Runtime => _loop.Runtime;

    /// <summary>The same host, drawing one full-screen picture.</summary>
    public static Stand Floor() => new(game: false, null);

    public static Stand Game(Action<Container>? install = null) => new(game: true, install);

    /// <summary>Does one frame, drawn whether or not anything changed, and gives its milliseconds.</summary>
    public double Frame()
    {
        var started = Stopwatch.GetTimestamp();
        Runtime.NeedsDraw = true;
        _loop.Step();
        var milliseconds = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
        _loop.Rest();
        return milliseconds;
    }

    public List<double> Frames(int count) => [.. Enumerable.Range(0, count).Select(_ => Frame())];

    /// <summary>Does frames until the condition holds, acting before each, and gives their times.</summary>
    public List<double> FramesUntil(Func<bool> done, Action? act = null)
    {
        var (times, started) = (new List<double>(), Stopwatch.GetTimestamp());
        while (!done())
        {
            if (Stopwatch.GetElapsedTime(started) > Patience) throw new TimeoutException("The game did not get to what was to be measured");

            act?.Invoke();
            times.Add(Frame());
        }

        return times;
    }

    /// <summary>
    /// The bytes that the frame loop allocates while nobody touches the game: in a frame in which only things move (the middle
    /// frame), and on average, which counts the labels that change once a second too.
    /// </summary>
    public (double Idle, double Mean) IdleBytes(int frames)
    {
        var bytes = new List<double>(frames);
        for (var i = 0; i < frames; i++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            _loop.Step();
            _loop.Rest();
            bytes.Add(GC.GetAllocatedBytesForCurrentThread() - before);
        }

        return (bytes.Median(), bytes.Average());
    }

    /// <summary>The seconds of CPU that the whole process takes per second at the usual pace, while nobody touches the game.</summary>
    public double CpuAtPace(TimeSpan measure)
    {
        var (started, before) = (Stopwatch.GetTimestamp(), Environment.CpuUsage.TotalTime);
        while (Stopwatch.GetElapsedTime(started) < measure && _loop.Step()) _loop.Rest();
        return (Environment.CpuUsage.TotalTime - before).TotalSeconds / Stopwatch.GetElapsedTime(started).TotalSeconds;
    }

    /// <summary>The per cent of one core that the process takes while minimised.</summary>
    public double MinimisedCpu(TimeSpan settle, TimeSpan measure)
    {
        // Without a window manager nothing minimises the window, so the pause that would follow is made here.
        Host.Device.MoveToBackground();
        Runtime.SetPaused(true);
        Stay(settle);
        var before = Environment.CpuUsage.TotalTime;
        return 100 * (1 / Stay(measure).TotalSeconds) * (Environment.CpuUsage.TotalTime - before).TotalSeconds;

        TimeSpan Stay(TimeSpan time)
        {
            var started = Stopwatch.GetTimestamp();
            while (Stopwatch.GetElapsedTime(started) < time && _loop.Step()) _loop.Rest();
            return Stopwatch.GetElapsedTime(started);
        }
    }

    public void Click(Vector2 point)
    {
        Runtime.Input.PostPointerDown(Runtime.Camera.WorldToScreen(point));
        Runtime.Input.PostPointerUp(Runtime.Camera.WorldToScreen(point));
    }

    public void Dispose()
    {
        _loop.Dispose();
        Host.Dispose();
        _services?.Dispose();
        _data.Dispose();
        _folder.Delete(recursive: true);
    }

    private sealed class FloorApplication : IApplication
    {
        public string FirstScene => "Floor";

        public void InstallProject(Container container)
        {
        }

        public Scene CreateScene(string name) => new FloorScene();
    }

    /// <summary>The picture changes by a shade in every frame, so that every frame draws and shows it whole.</summary>
    private sealed class FloorScene : Scene
    {
        private static readonly Sprite Picture =
            new(16, 9, (canvas, _) => canvas.DrawColor(Palette.Plum)) { Elastic = true, Opaque = true };

        private readonly Image _picture = new Image(Picture).Fill();

        public FloorScene() => Add(_picture);

        protected override void Update() => _picture.Tint = _picture.Tint == SKColors.White ? new SKColor(254, 254, 254) : SKColors.White;
    }
}
